/*
 * Builds one key's icon and runs its two animations, each on its own player: the scale of the
 * picture and the width of the slot around it. KeysSticker makes the icon, fills it through Init
 * and starts the clips, at once or after a delay. The end of a width clip calls back into the
 * strip, which brings in the next waiting key or lets a removed icon go.
 */
namespace Mudpaw.Items;

/// <summary>
/// One key on the <see cref="KeysSticker"/>. Its picture pops in and out, and its room in the strip widens and narrows.
/// </summary>
public sealed class KeyStickerElement : ElementComponent
{
    public const string Appear = "KeyStickerAnimRevers";
    public const string Disappear = "KeyStickerAnim";
    public const string Widen = "KeyStickerLayoutAnim";
    public const string Narrow = "KeyStickerLayoutAnimRevers";

    private const float PopSeconds = 0.25f;
    private const float WidenSeconds = 0.3f;

    private ClipPlayer layoutAnimator = null!;

    /// <summary>The key's GUID.</summary>
    public string key { get; private set; } = "";

    public ClipPlayer animator { get; private set; } = null!;

    public Image keyImage { get; private set; } = null!;

    /// <summary>The picture's clip to play next.</summary>
    public string currentAnm { get; private set; } = "";

    public bool revers { get; private set; } = true;

    /// <summary>Makes an icon, still empty, with its picture shrunk away.</summary>
    /// <param name="sticker">Told when the icon has made room, or has gone.</param>
    public static KeyStickerElement AddTo(Element container, KeysSticker sticker, float width, float pictureSize)
    {
        var icon = container.AddElement("Key").Sized(width, pictureSize);
        var element = icon.Add(new KeyStickerElement());
        element.keyImage = icon.AddImage("Picture", sprite: null).KeepingAspect().Sized(pictureSize);
        var picture = element.keyImage.Element;
        picture.LocalScale = Vector2.Zero;
        var trigger = picture.Add(new AnimatorTrigger(element));
        element.animator = picture.Add(new ClipPlayer(
            new Clip(Appear).Scale(picture, (0, 0, Ease.OutBack), (PopSeconds, 1)),
            new Clip(Disappear).Scale(picture, (0, 1, Ease.InBack), (PopSeconds, 0))));
        // RemoveKey takes the icon off the strip's list before Narrow starts, so the count that
        // OnDestroyElement tests covers only the icons that remain.
        element.layoutAnimator = icon.Add(new ClipPlayer(
            new Clip(Widen).Number(w => icon.Width = w, (0, 0), (WidenSeconds, width)).AtEnd(sticker.TryShowKey),
            new Clip(Narrow).Number(w => icon.Width = w, (0, width), (WidenSeconds, 0))
                .AtEnd(sticker.OnDestroyElement)
                .AtEnd(trigger.Action)));
        return element;
    }

    public void Init(KeyBehaviour keyBehaviour)
    {
        keyImage.Sprite = keyBehaviour.stickerSprite;
        key = keyBehaviour.ItemGUIDString;
    }

    public void Play(bool reverse, float delay)
    {
        currentAnm = reverse ? Appear : Disappear;
        // The waiting call reads currentAnm only when it fires. Left in place, a pop-in still
        // pending when the strip closes would play Disappear a second time.
        CancelDelayed(PlayAnim);
        After(delay, PlayAnim);
    }

    public void PlayAnim()
    {
        // ShowAddKey switches this player off while a new icon's pop waits.
        animator.Enabled = true;
        animator.PlayForwards(currentAnm);
    }

    /// <summary>
    /// True narrows the slot here, whereas in Play it makes the picture appear.
    /// </summary>
    public void PlayChangeWidth(bool reverse)
    {
        layoutAnimator.Enabled = true;
        layoutAnimator.PlayForwards(reverse ? Narrow : Widen);
    }

    public void PlayChangeWidth(bool reverse, float delay)
    {
        // The delayed overload takes no argument, so the direction waits in this property until
        // then.
        revers = reverse;
        After(delay, PlayChangeWidth);
    }

    public void PlayChangeWidth() => PlayChangeWidth(revers);

    public void DisableAnimator() => layoutAnimator.Enabled = false;

    public void DestroyMe() => Object.Destroy();
}
