namespace Mudpaw.Platform;

/// <summary>A game-services platform: sign-in, and achievements that mirror the game's own.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void SignOut();

    void Unlock(string achievementId, Action<bool> done);

    void ShowAchievements();

    /// <summary>The platform's achievements, and whether each is unlocked.</summary>
    void LoadAchievements(Action<IReadOnlyList<(string Id, bool Unlocked)>> done);
}

/// <summary>No game-services platform: the player is never signed in, and nothing is unlocked.</summary>
public sealed class NoGameServices : IGameServices
{
    public bool IsSignedIn => false;

    public void SignIn(Action<bool> done) => done(false);

    public void SignOut()
    {
    }

    public void Unlock(string achievementId, Action<bool> done) => done(false);

    public void ShowAchievements()
    {
    }

    public void LoadAchievements(Action<IReadOnlyList<(string Id, bool Unlocked)>> done) => done([]);
}
