/*
 * Describes a rig as plain data: slots name the bone they sit on and the attachment they start
 * with, and a bone may name a parent. Bones and attachments share the placement in Placed, which
 * ToPose packs into one BonePose.
 */
namespace Mudpaw.Platform;

/// <summary>A ".rig.json" file. Lengths are art units.</summary>
internal sealed class RigFile
{
    public required Bone[] Bones { get; init; }

    public required Slot[] Slots { get; init; }

    /// <summary>By skin, then slot, then attachment name.</summary>
    public required Dictionary<string, Dictionary<string, Dictionary<string, Attachment>>> Skins { get; init; }

    internal abstract class Placed
    {
        public float X { get; init; }

        public float Y { get; init; }

        public float Rotation { get; init; }

        /// <summary>
        /// Scales default to 1, so a placement with nothing set neither moves, turns nor resizes.
        /// </summary>
        public float ScaleX { get; init; } = 1;

        public float ScaleY { get; init; } = 1;

        public BonePose ToPose() => new(new Vector2(X, Y), Rotation, new Vector2(ScaleX, ScaleY));
    }

    internal sealed class Bone : Placed
    {
        public required string Name { get; init; }

        public string? Parent { get; init; }
    }

    internal sealed class Attachment : Placed
    {
        public required Sprite Sprite { get; init; }
    }

    internal sealed record Slot(string Name, string Bone, string? Attachment);
}
