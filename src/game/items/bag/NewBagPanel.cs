namespace Mudpaw.Items;

/// <summary>The strip that shows what is in the bag. Time stands still while it is open.</summary>
/// <param name="animation">Has the two clips, and runs in real time.</param>
/// <param name="rect">Holds the slots.</param>
/// <param name="catcher">Closes the strip at a click beside it.</param>
public sealed class NewBagPanel(ClipPlayer animation, ScrollView rect, BagScreenClickhandler catcher)
    : Singleton<NewBagPanel>, IPlayPanel
{
    public const string ShowSimpleAnimation = "Show";
    public const string HideSimpleAnimation = "Hide";

    private readonly List<BagSlot> elements = [];
    private bool isOpen;

    /// <summary>The strip is on screen, and the dog takes no orders.</summary>
    public static bool blockAnything => Existing is { IsLive: true };

    public static bool IsOpened() => Existing is { isOpen: true };

    bool IPlayPanel.HoldsScreen => blockAnything;

    bool IPlayPanel.IsOpen => isOpen;

    void IPlayPanel.CloseByBack() => Hide(force: false);

    public void OnClickBagButton()
    {
        if (animation.IsPlaying)
            return;

        if (isOpen)
            Hide(force: false);
        else
            Show();
    }

    public void Show()
    {
        Init();
        EnableBottomPanel();
        rect.Progress = 0;
        SetOpen(true);
        SoundsController.instance.OnWindowOrPauseOpen(nullTimeScale: true);
        SoundsController.instance.PlaySoundUI(AudioTypes.INVENTORY_OPEN);
        NewBagEvents.OnShowBagPanel.Call();
    }

    /// <param name="force">At once, and without a sound.</param>
    public void Hide(bool force)
    {
        SetOpen(false);
        SoundsController.instance.OnWindoworPauseClose();
        if (force)
            DisableBottomPanel();
        else
            SoundsController.instance.PlaySoundUI(AudioTypes.INVENTORY_CLOSE);

        InterfaceCues.RegisterAction();
        NewBagEvents.OnHidewBagPanel.Call();
    }

    /// <summary>Shows a slot for each place of the bag. Slots that are not needed wait for a bigger bag.</summary>
    public void Init()
    {
        var bag = BagController.Instance;
        while (elements.Count < bag.Total)
            elements.Add(rect.Content.AddElement("Slot", new BagSlot()).Sized(BagSlot.Width, BagSlot.Height));

        foreach (var (place, slot) in elements.Index())
        {
            slot.Object.Active = place < bag.Total;
            slot.SetItem(bag.GetItemsList().ElementAtOrDefault(place)?.iteminside);
        }

        BagSetup.FitStrip((Element)Object, bag.Total);
    }

    public void EnableBottomPanel() => Object.Active = true;

    public void DisableBottomPanel() => Object.Active = false;

    protected override void OnWake()
    {
        base.OnWake();
        IPlayPanel.Bag = this;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && isOpen)
            Hide(force: true);
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        ItemCues.SetSpeedRaiseUp(!open);
        Clock.Scale = open ? 0 : 1;
        animation.PlayForwards(open ? ShowSimpleAnimation : HideSimpleAnimation);
        catcher.SetActive(open);
        if (open)
            TouchBehaviour.Instance.HideCircle();
        else
            TouchBehaviour.Instance.ShowCircle();
    }
}
