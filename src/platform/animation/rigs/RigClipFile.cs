namespace Mudpaw.Platform;

/// <summary>A file in a rig's ".clips" folder.</summary>
internal sealed class RigClipFile
{
    public required float Duration { get; init; }

    public Dictionary<string, BoneKeys> Bones { get; init; } = [];

    public Dictionary<string, SlotKeys> Slots { get; init; } = [];

    public Keyframe<string>[] Events { get; init; } = [];

    internal sealed record BoneKeys(
        Keyframe<float>[]? X,
        Keyframe<float>[]? Y,
        Keyframe<float>[]? Rotation,
        Keyframe<float>[]? ScaleX,
        Keyframe<float>[]? ScaleY)
    {
        /// <summary>
        /// Overwrites the keyed parts of a pose, so that a higher track leaves the rest to a lower one.
        /// </summary>
        public BonePose Over(BonePose below, BonePose setup, float time) => new(
            new Vector2(
                X is [_, ..] ? setup.Position.X + X.At(time) : below.Position.X,
                Y is [_, ..] ? setup.Position.Y + Y.At(time) : below.Position.Y),
            Rotation is [_, ..] ? setup.Rotation + Rotation.At(time) : below.Rotation,
            new Vector2(
                ScaleX is [_, ..] ? setup.Scale.X * ScaleX.At(time) : below.Scale.X,
                ScaleY is [_, ..] ? setup.Scale.Y * ScaleY.At(time) : below.Scale.Y));
    }

    internal sealed record SlotKeys(Keyframe<string?>[]? Attachment, Keyframe<float>[]? Alpha);
}
