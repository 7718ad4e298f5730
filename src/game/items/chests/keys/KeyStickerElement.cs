namespace Mudpaw.Items;

/// <summary>One key on the <see cref="KeysSticker"/>.</summary>
public sealed class KeyStickerElement : ElementComponent
{
    private const float PopSeconds = 0.15f;

    /// <summary>The key's GUID.</summary>
    public required string key { get; init; }

    public static KeyStickerElement AddTo(Element strip, KeyBehaviour key, float size)
    {
        var icon = strip.AddImage("Key", key.stickerSprite).KeepingAspect().Sized(size).Element;
        icon.LocalScale = Vector2.Zero;
        return icon.Add(new KeyStickerElement { key = key.ItemGUIDString });
    }

    public Tween Play(bool shown, float delay)
    {
        Tween.KillAll(Object);
        return Tween.On(Object).Delay(delay).Scale(shown ? 1 : 0, PopSeconds);
    }

    public void DestroyMe() => Play(shown: false, delay: 0).OnDone(Object.Destroy);
}
