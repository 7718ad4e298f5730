namespace Mudpaw.Services;

// Sharing with friends and counting them needs a social network, which the desktop has none of. These keep the
// places that the rest of the game reaches, and do nothing.

/// <summary>The social network's login, never logged in.</summary>
public sealed class FBController : Singleton<FBController>
{
    public const string installed = "installed";

    public static string? backLink => null;

    public static bool CheckFbLogin() => false;
}

public sealed class FriendsCounterController : Singleton<FriendsCounterController>
{
    public const int MAX_FRIENDS_COUNT = 10;

    public void Save()
    {
    }

    public void OnSuccessShare()
    {
    }
}

public sealed class FriendsInviteController : Singleton<FriendsInviteController>
{
    public const int MAX_FRIENDS_COUNT = 5;

    public static bool CanShowFriendsInvite() => false;

    public void Save()
    {
    }

    public void Share()
    {
    }

    public void OnSuccessShare(string text)
    {
    }
}
