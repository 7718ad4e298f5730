namespace Pellmore.Ads;

/// <summary>
/// The main menu's small banner of another game, with a close button that tucks it away behind a bone. No scene
/// holds one, since the banner client is never started.
/// </summary>
public sealed class BannerButton : Component
{
    public const string BANNER_IS_CLOSED = "banner_is_closed";

    public static bool IsClosed => Preferences.GetInt(BANNER_IS_CLOSED) == 1;

    protected override void OnStart() => Object.Active = false;

    /// <summary>Reports the click. A phone would open the store page; the desktop opens nothing.</summary>
    public void Click() => PellmoreAds.Instance.SendClick(BannerPlacement.BannerSquareInApp, 0);

    public void CloseButtonClick() => StoreClosed(true);

    public void BoneButtonClick() => StoreClosed(false);

    private static void StoreClosed(bool closed)
    {
        Preferences.Set(BANNER_IS_CLOSED, closed ? 1 : 0);
        Preferences.Flush();
    }
}

/// <summary>Opens the page of the maker's other games; it hides itself, as the desktop has no such store page.</summary>
public sealed class MoreGamesButton : Component
{
    protected override void OnStart() => Object.Active = false;

    public void Click() => PausePanel.OpenMoreGames();
}
