namespace Mudpaw.Progression;

/// <summary>
/// The choice of world: a card a page, the coming worlds last. The menu and the game scene each have their own;
/// the one in the game opens behind the closing light, the menu's at once.
/// </summary>
public sealed partial class LocationChoiseWindow : AbstractWindow<LocationChoiseWindow>
{
    private const float HandScrollThreshold = 0.01f;

    private bool isClosing;
    private bool scrollingByHand;
    private bool scrolled;
    private bool loadingLevel;

    public IReadOnlyList<LocationChoiseWindowElement> Elements => elements;

    /// <summary>The page that the list rests on, or is on its way to.</summary>
    public int CurrentPage => spanner.GetCurrentTarget();

    private static IReadOnlyList<LocationDonatItem> Entries => LevelController.Instance.buyLocationItem;

    private static bool IsInGame => LightController.Existing is not null;

    /// <summary>Opens without any of the usual steps of a window: nothing else is open that it would have to wait for.</summary>
    public override void Show() => ContinueShow();

    public override void ContinueShow()
    {
        SetNormalizePosition();
        if (LightController.Existing is { } light)
            light.ShowCollectionWindow(FinishShow, CenterOnDog: false);
        else
            FinishShow();
    }

    public void FinishShow()
    {
        Object.Active = true;
        SetNormalizePosition();
        if (!LevelController.ISTutorialStarted())
            return;

        // A location must be chosen here, and the card list stands in for the tutorial's map.
        TutorialSceneMapScreen.Existing?.Object.Active = false;
        closeButton.Object.Active = false;
    }

    public override void Hide()
    {
        if (isClosing)
            return;

        isClosing = true;
        if (InterfaceController.instance.OrNull() is not null)
        {
            LightController.Instance.HideCollectionWindow(FinishHide, CenterOnDog: false);
            return;
        }

        Object.Active = false;
        MainMenuWindow.StartMainMenu();
    }

    public void FinishHide()
    {
        Object.Active = false;
        OnHide();
    }

    public override void OnForceClose()
    {
        base.OnForceClose();
        Object.Active = false;
        UniversalAlertWindow.instance.OrNull()?.ForceDisable();
        SoundsController.instance.OrNull()?.EnableComicsSnapshot(false);
        Clock.Scale = 1;
    }

    /// <summary>Starts the card's world. A start that the card offers is never refused.</summary>
    public void OnClick(LocationDonatItem itemInside)
    {
        loadingLevel = true;
        LoadingPhase.Current.AskForLocation();
        LevelController.Instance.LoadLocation(itemInside.location);
    }

    public void MoveSide(bool moveSide) => spanner.ScrollTo(spanner.GetCurrentTarget() + (moveSide ? 1 : -1));

    public void OnScrollFinish(int position)
    {
        _arrowButtonLeft.Active = position != 0;
        _arrowButtonRight.Active = position != Entries.Count;
    }

    public void RefreshButtons()
    {
        foreach (var element in elements)
            element.RefreshButton();
    }

    /// <summary>The page first shown: the world the menu would load, or in the game the one after this one.</summary>
    public int ShownPage()
    {
        if (MainMenuWindow.Existing is not null)
            return PageOf(LevelController.Instance.GetLevelForLoad);

        return LevelController.currentLevel switch
        {
            _ when PlayerController.Existing is null => 1,
            0 => 1,
            1 => 2,
            _ => 0,
        };
    }

    /// <summary>
    /// A side location has no card of its own, and its world's card stands for it. A save that names a location that
    /// does not exist is shown the first card.
    /// </summary>
    private static int PageOf(int location)
    {
        if (location < Entries.Count)
            return location;

        var asset = $"{AbstractLocationData.GetAsset(location).GetString()}/{UniLocationData.AssetName(location)}";
        try
        {
            return Assets.Data<UniLocationData>(asset).location.mainLocation.SaveID;
        }
        catch (FileNotFoundException)
        {
            return 0;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BuildList();
        SoundsController.instance.OrNull()?.StartLoaderMusic(fromLoading: true);
        foreach (var element in elements)
            element.Init(element.itemInside!);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isClosing = false;
        UIEvents.OnWindowHide.Call(this);
        if (!loadingLevel)
            SoundsController.instance.OrNull()?.StopLoaderMusic();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // In the menu and in the tutorial a world has to be chosen, whatever happens meanwhile.
        if (IsInGame && !LevelController.ISTutorialStarted())
            base.OnApplicationPause(paused);
    }

    private void SetNormalizePosition()
    {
        if (elements.Count == 0)
            return;

        var page = ShownPage();
        scroll.Progress = 1f / Entries.Count * page;
        OnScrollFinish(page);
    }

    private void OnDragStart()
    {
        scrollingByHand = true;
        scrolled = false;
    }

    private void OnScrolled()
    {
        if (scrollingByHand && scroll.Progress > HandScrollThreshold)
            scrolled = true;
    }

    private void OnDragEnd()
    {
        if (scrolled)
            SoundsController.instance.PlaySoundUI(AudioTypes.SWIPE);

        scrollingByHand = false;
        scrolled = false;
    }
}
