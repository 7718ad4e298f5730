namespace Mudpaw.Services;

/// <summary>The offers popup's count of friends who installed the game. Nothing reports a count on the desktop.</summary>
public sealed class DonatPopupFacebookFriends(Label countText, Label buttonLabel) : Component
{
    private int i;

    protected override void OnStart() => countText.Text = "0/10";

    public void Callback(bool b, int count)
    {
        i = count;
        if (b)
            countText.Text = string.Format(Texts.Culture, "{0}/{1}", Math.Min(FriendsCounterController.MAX_FRIENDS_COUNT, i), 10);

        SocialWindowsController.instance?.FB_COUNTER_LOADING = false;
        buttonLabel.Text = Texts.Get(i == 10 ? "UI.Quest.GetAwardButton" : "UI.Social.Share");
    }
}

/// <summary>The offers popup's panel of friends invited. It does nothing.</summary>
public sealed class DonatPopupFriendsInviteContent : Singleton<DonatPopupFriendsInviteContent>
{
    public Image? wearIcon { get; init; }
}

/// <summary>A social network's sign-out; there is no social network, so it never shows.</summary>
public sealed class FBLogoutButton : Component
{
    protected override void OnEnable() => Object.Active = false;
}
