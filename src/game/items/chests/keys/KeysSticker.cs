namespace Mudpaw.Items;

/// <summary>A strip of chest keys that unfolds at a tap. The HUD has none while no location buries such keys.</summary>
/// <param name="background">Grows to the right, with the icons on it.</param>
public sealed class KeysSticker(Element background) : ToggleAnimation
{
    private const float ClosedWidth = 61.81f;
    private const float leftoffset = 98;
    private const float elementWidth = 72;
    private const float openCloseRightOffset = 14;
    private const float timeForOneWithPixel = 0.002f;

    private readonly List<KeyStickerElement> elements = [];

    public override void Toggle(bool clickFromFinger) => Click();

    public void Click()
    {
        InterfaceCues.RegisterAction();
        if (!visible)
        {
            currentOpenAnimation?.ForceClose();
            currentOpenAnimation = this;
        }

        visible = !visible;
        SoundsController.instance.PlaySoundSecondary(visible ? AudioTypes.STICKER_OPEN : AudioTypes.STICKER_CLOSE);
        Arrange();
    }

    public void AddKey(KeyBehaviour keyBehaviour)
    {
        if (Find(keyBehaviour) is not null)
            return;

        elements.Add(KeyStickerElement.AddTo(background, keyBehaviour, elementWidth));
        Arrange();
    }

    public void RemoveKey(KeyBehaviour keyBehaviour)
    {
        if (Find(keyBehaviour) is not { } element)
            return;

        elements.Remove(element);
        element.DestroyMe();
        Arrange();
    }

    private KeyStickerElement? Find(KeyBehaviour key) => elements.Find(element => element.key == key.ItemGUIDString);

    private void Arrange()
    {
        foreach (var (index, element) in elements.Index())
        {
            var left = leftoffset + index * elementWidth;
            element.Element.At(Anchor.Left, left, 0);
            element.Play(visible, visible ? left * timeForOneWithPixel : 0);
        }

        // It overshoots at its wide end: after opening, and before closing.
        var width = visible ? leftoffset + elements.Count * elementWidth : ClosedWidth;
        var widest = MathF.Max(width, background.Width) + openCloseRightOffset;
        Tween.KillAll(background);
        Tween.On(background)
            .Number(() => background.Width, SetWidth, widest, (widest - background.Width) * timeForOneWithPixel)
            .Number(() => background.Width, SetWidth, width, (widest - width) * timeForOneWithPixel);
    }

    private void SetWidth(float width) => background.Size = background.Size with { X = width };
}
