namespace Mudpaw.Items;

/// <summary>
/// A strip of chest keys that unfolds to the right at a tap, and folds again at the next or when the dog runs. Keys
/// that come while it is open wait in a queue and slide in one after another.
/// </summary>
public sealed partial class KeysSticker : ToggleAnimation
{
    public const string OpenClip = "Open";
    public const string CloseClip = "Close";
    public const string ClickClip = "KeyStickerClickAnim";
    public const float ClosedWidth = 61.81f;
    public const float DisabledWidth = 98;

    private const float ShowKeyDelay = 0.3f;

    private readonly Element background;
    private readonly SizeFitter contentSizeFitter;
    private readonly LineLayout contentLayout;
    private readonly Element iconsContainer;

    /// <param name="background">The strip, which lays out the icons in it and can fit its width to them.</param>
    public KeysSticker(Element background)
    {
        this.background = background;
        iconsContainer = background;
        contentSizeFitter = background.Find<SizeFitter>()!;
        contentLayout = background.Find<LineLayout>()!;
    }

    /// <summary>The icons shown, in order.</summary>
    public List<KeyStickerElement> elements { get; } = [];

    /// <summary>Keys that came while the strip was open, waiting to slide in.</summary>
    public Queue<KeyBehaviour> keysQueue { get; } = [];

    public bool opened { get; private set; }

    /// <summary>For a developer: a key put here goes into the bag on the next frame.</summary>
    public KeyBehaviour? KeyBehaviour { get; set; }

    /// <summary>For a developer: plays the closing clip on the next frame.</summary>
    public bool testClose { get; set; }

    public float elementWidth { get; init; } = 88;

    /// <summary>The strip's width before the first icon.</summary>
    public float leftoffset { get; init; } = 68;

    public float pictureSize { get; init; } = 70;

    public float timeForOneWithPixel { get; init; } = 0.0025f;

    /// <summary>How far the strip overshoots as it opens and closes.</summary>
    public float openCloseRightOffset { get; init; } = 18;

    public override void Toggle(bool clickFromFinger) => Click();

    public void Click()
    {
        InterfaceCues.RegisterAction();
        if (opened)
            Close();
        else
            Open();

        visible = opened;
    }

    public override void ForceClose()
    {
        if (opened)
            Close();
    }

    public void Open()
    {
        opened = true;
        var count = elements.Count;
        contentSizeFitter.FitsWidth = false;
        StartWidth(leftoffset + elementWidth * count, opening: true);
        foreach (var (i, element) in elements.Index())
            element.Play(reverse: true, (leftoffset + i * elementWidth) * timeForOneWithPixel);

        animator?.PlayForwards(ClickClip);
        SoundsController.instance.PlaySoundSecondary(AudioTypes.STICKER_OPEN);
        if (currentOpenAnimation is { } other && other != this && other.visible && !visible)
        {
            other.Toggle(clickFromFinger: false);
            currentOpenAnimation = null;
        }

        currentOpenAnimation = this;
    }

    public void FinishOpen()
    {
        elements.ForEach(element => element.Element.IgnoresLayout = false);
        contentSizeFitter.FitsWidth = true;
        contentLayout.Padding = contentLayout.Padding with { Left = (int)leftoffset };
    }

    public void Close()
    {
        opened = false;
        contentSizeFitter.FitsWidth = false;
        contentLayout.Padding = contentLayout.Padding with { Left = 0 };
        for (var k = 0; k < elements.Count; k++)
            elements[^(k + 1)].Play(reverse: false, timeForOneWithPixel * k * elementWidth);

        elements.ForEach(element => element.Element.IgnoresLayout = true);
        StartWidth(ClosedWidth, opening: false);
        SoundsController.instance.PlaySoundSecondary(AudioTypes.STICKER_CLOSE);
    }

    public void FinishClose() => animator?.PlayForwards(ClickClip);

    public void ClosePanel()
    {
        animator?.PlayForwards(CloseClip);
        opened = false;
        SetWidth(ClosedWidth);
    }

    /// <param name="delay">While the strip is open, leave the key waiting for the icon before it to make room.</param>
    public void AddKey(KeyBehaviour keyBehaviour, bool delay)
    {
        if (Find(keyBehaviour.ItemGUIDString) is not null)
            return;

        if (opened)
        {
            keysQueue.Enqueue(keyBehaviour);
            if (!delay)
                ShowAddKey();

            return;
        }

        var element = NewIcon(keyBehaviour);
        element.Element.IgnoresLayout = true;
        element.Element.At(Anchor.Left, leftoffset + (elements.Count - 1 + 0.5f) * elementWidth, 0);
    }

    public void RemoveKey(KeyBehaviour keyBehaviour)
    {
        if (Find(keyBehaviour.ItemGUIDString) is not { } element)
            return;

        elements.Remove(element);
        if (opened)
        {
            element.Play(reverse: false, delay: 0);
            element.PlayChangeWidth(reverse: true, ShowKeyDelay);
            return;
        }

        element.DestroyMe();
        if (elements.Count == 0)
            ClosePanel();
    }

    public void ShowAddKey()
    {
        if (!keysQueue.TryDequeue(out var next))
            return;

        var element = NewIcon(next);
        element.Element.IgnoresLayout = false;
        element.Element.Width = 0;
        element.animator.Enabled = false;
        element.PlayChangeWidth(reverse: false);
        element.keyImage.Element.LocalScale = Vector2.Zero;
        element.Play(reverse: true, ShowKeyDelay);
    }

    /// <summary>The next waiting key, if any; called as an icon has made its room.</summary>
    public void TryShowKey()
    {
        try
        {
            ShowAddKey();
        }
        catch (Exception error)
        {
            EngineLog.Info($"No key to show: {error.Message}");
        }
    }

    /// <summary>Called as an icon goes.</summary>
    public void OnDestroyElement()
    {
        if (elements.Count == 0)
            ClosePanel();
    }

    public void Disable() => Object.Active = false;

    protected override void OnEnable()
    {
        base.OnEnable();
        animator?.PlayForwards(OpenClip);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutines();
        contentLayout.Padding = contentLayout.Padding with { Left = 0 };

        // It keeps this width when it comes back, until the next tap.
        contentSizeFitter.FitsWidth = false;
        SetWidth(DisabledWidth);
    }

    protected override void OnFrame()
    {
        if (testClose)
        {
            testClose = false;
            animator?.PlayForwards(CloseClip);
        }

        if (KeyBehaviour is { } key)
        {
            InventoryItemsController.Instance.AddKeyInBag(key);
            KeyBehaviour = null;
        }
    }

    private KeyStickerElement? Find(string guid) => elements.Find(element => element.key == guid);

    private KeyStickerElement NewIcon(KeyBehaviour key)
    {
        var element = KeyStickerElement.AddTo(iconsContainer, this, elementWidth, pictureSize);
        element.Element.LocalScale = Vector2.One;
        elements.Add(element);
        element.Init(key);
        element.Object.Active = true;
        return element;
    }
}
