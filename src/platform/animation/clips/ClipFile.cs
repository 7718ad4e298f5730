/*
 * Holds the contents of a clip file and turns its keys into channels of a Clip. Clip.Load finds
 * the object for each path and calls Bind on its keys; the events stay mere markers until Clip.On
 * gives them a callback.
 */
namespace Mudpaw.Platform;

/// <summary>A ".clip.json" file.</summary>
internal sealed class ClipFile
{
    /// <summary>
    /// A least length: with 1 here and a last key at 1.5, the bound clip lasts 1.5.
    /// </summary>
    public float Duration { get; init; }

    public bool Loop { get; init; }

    /// <summary>By path of names below the root; the empty path is the root itself.</summary>
    public Dictionary<string, ObjectKeys> Objects { get; init; } = [];

    public Keyframe<string>[] Events { get; init; } = [];

    internal sealed record ObjectKeys(
        Keyframe<float>[]? X,
        Keyframe<float>[]? Y,
        Keyframe<float>[]? Rotation,
        Keyframe<float>[]? Scale,
        Keyframe<float>[]? ScaleX,
        Keyframe<float>[]? ScaleY,
        Keyframe<bool>[]? Active,
        Keyframe<Color>[]? Color,
        Keyframe<float>[]? Alpha,
        Keyframe<Sprite?>[]? Sprite)
    {
        public void Bind(Clip clip, SceneObject target)
        {
            // Absent keys become empty arrays, which add no channel. Channels run in the order
            // added, so ScaleX and ScaleY must follow Scale to override it on their axis.
            clip.MoveX(target, X ?? [])
                .MoveY(target, Y ?? [])
                .Turn(target, Rotation ?? [])
                .Scale(target, Scale ?? [])
                .ScaleX(target, ScaleX ?? [])
                .ScaleY(target, ScaleY ?? [])
                .Active(target, Active ?? []);

            if (Color is not null)
                clip.Tint(target.Get<Visual>(), Color);

            // An element group takes precedence over any other fadable on the object.
            if (Alpha is not null)
                clip.Fade(target.Find<ElementGroup>() ?? target.Get<IFadable>(), Alpha);

            if (Sprite is not null)
                clip.Steps(SpriteSetter(target), Sprite);
        }

        /// <summary>
        /// Finds the component once, at binding, so the setter does no lookup per frame.
        /// </summary>
        private static Action<Sprite?> SpriteSetter(SceneObject target)
        {
            if (target.Find<Image>() is { } image)
                return sprite => image.Sprite = sprite;

            var visual = target.Get<SpriteVisual>();
            return sprite => visual.Sprite = sprite;
        }
    }
}
