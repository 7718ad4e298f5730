namespace Mudpaw.Items;

/// <summary>Sits on a key icon's animated picture, so that a clip's event can take the icon away.</summary>
public sealed class AnimatorTrigger(KeyStickerElement icon) : Component
{
    public KeyStickerElement element { get; } = icon;

    public void Action() => element.DestroyMe();
}
