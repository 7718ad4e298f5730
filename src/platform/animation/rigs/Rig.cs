/*
 * Loads a figure and turns the names in its files into indices, so that poses and matrices are
 * plain arrays in bone order. The constructor builds the tables step by step, later steps using
 * earlier ones, and ends by measuring the bounds over sampled clip poses. Chain takes a pose to
 * matrices, for those bounds as well. Lookups by name throw through Missing, except HasClip and
 * FindAttachment, which let the caller ask.
 */
namespace Mudpaw.Platform;

/// <summary>
/// A jointed figure as its files describe it: bones, slots, skins and clips. A <see cref="RigVisual"/> shows it.
/// </summary>
public sealed class Rig
{
    public const string DefaultSkin = "default";
    public const string Extension = ".rig.json";

    private const int BoundsSamplesPerClip = 12;

    /// <summary>Room for the poses between the samples, and for two tracks together.</summary>
    private const float BoundsMargin = 0.25f;

    private readonly string[] bones;
    /// <summary>
    /// Parent of each bone as an index into bones, −1 for a root. It is less than the bone's own
    /// index, which Chain relies on.
    /// </summary>
    private readonly int[] parents;
    private readonly string[] slots;
    private readonly Dictionary<(string Skin, string Slot, string Name), RigAttachment> attachments;
    private readonly Dictionary<string, RigClip> clips;

    private Rig(string id)
    {
        Id = id;
        var file = Assets.Data<RigFile>(id + ".rig");
        bones = [.. file.Bones.Select(bone => bone.Name)];
        // The order of these steps matters: parents and slots look bones up by name, and the
        // attachment check below reads Skins and attachments.
        parents = [.. file.Bones.Select(ParentIndex)];
        SetupPose = [.. file.Bones.Select(bone => bone.ToPose())];
        slots = [.. file.Slots.Select(slot => slot.Name)];
        SlotSetups = [.. file.Slots.Select(slot => (BoneIndex(slot.Bone), slot.Attachment))];
        Skins = [.. file.Skins.Keys];
        Attachments = [.. AttachmentsIn(file)];
        attachments = Attachments.ToDictionary(each => (each.Skin, each.Slot, each.Name));
        foreach (var slot in file.Slots)
            RequireInSomeSkin(slot.Name, slot.Attachment);

        // Clips come after bones, slots and attachments, because each RigClip checks its names
        // against this rig while it is built.
        Clips = [.. Assets.List(id + ".clips", ".json").Select(ReadClip)];
        clips = Clips.ToDictionary(clip => clip.Name);
        Bounds = MeasureBounds();
    }

    public string Id { get; }

    public IReadOnlyList<string> Bones => bones;

    /// <summary>Back to front.</summary>
    public IReadOnlyList<string> Slots => slots;

    public IReadOnlyList<string> Skins { get; }

    /// <summary>Those of all skins.</summary>
    public IReadOnlyList<RigAttachment> Attachments { get; }

    public IReadOnlyList<RigClip> Clips { get; }

    /// <summary>What the figure may cover, facing right, in any skin and any clip.</summary>
    public Rect Bounds { get; }

    internal BonePose[] SetupPose { get; }

    internal (int Bone, string? Attachment)[] SlotSetups { get; }

    /// <summary>Reads "id.rig.json" and its clips, once. A name or sprite that does not exist fails the load.</summary>
    public static Rig Load(string id) => Assets.Shared(id, static id => new Rig(id));

    public bool HasClip(string name) => clips.ContainsKey(name);

    public RigClip Clip(string name) => clips.GetValueOrDefault(name) ?? throw Missing($"clip \"{name}\"");

    /// <summary>The attachment of a skin, or else that of the default skin.</summary>
    public RigAttachment? FindAttachment(string skin, string slot, string name) =>
        attachments.GetValueOrDefault((skin, slot, name)) ?? attachments.GetValueOrDefault((DefaultSkin, slot, name));

    internal int BoneIndex(string name) =>
        Array.IndexOf(bones, name) is >= 0 and var index ? index : throw Missing($"bone \"{name}\"");

    internal int SlotIndex(string name) =>
        Array.IndexOf(slots, name) is >= 0 and var index ? index : throw Missing($"slot \"{name}\"");

    /// <summary>
    /// A null name stands for an empty slot and passes. One skin offering the name is enough, so
    /// FindAttachment can still return null for another skin.
    /// </summary>
    internal void RequireInSomeSkin(string slot, string? name)
    {
        if (name is not null && !Skins.Any(skin => attachments.ContainsKey((skin, slot, name))))
            throw Missing($"attachment \"{name}\" for the slot \"{slot}\"");
    }

    internal InvalidDataException Missing(string what) => new($"The rig \"{Id}\" has no {what}.");

    /// <summary>Chains a pose into the matrices that take each bone's space to the rig's.</summary>
    internal void Chain(BonePose[] pose, Matrix3x2[] toRig)
    {
        // Parents come first in the array, so a parent's matrix is finished when its child needs
        // it. The child's own matrix applies first, then the parent's chain.
        for (var i = 0; i < pose.Length; i++)
            toRig[i] = parents[i] < 0 ? pose[i].ToMatrix() : pose[i].ToMatrix() * toRig[parents[i]];
    }

    private static IEnumerable<RigAttachment> AttachmentsIn(RigFile file) =>
        from skin in file.Skins
        from slot in skin.Value
        from named in slot.Value
        select new RigAttachment(skin.Key, slot.Key, named.Key, named.Value.Sprite, named.Value.ToPose().ToMatrix());

    private int ParentIndex(RigFile.Bone bone, int index)
    {
        var parent = bone.Parent is null ? -1 : BoneIndex(bone.Parent);
        // A root's −1 passes at any index. Bone 2 may name bone 0 or 1, but not itself or a later
        // one, which also rules out cycles.
        return parent < index ? parent : throw Missing($"bone \"{bone.Parent}\" before its child \"{bone.Name}\"");
    }

    private RigClip ReadClip(string clipId) => new(Path.GetFileName(clipId), Assets.Data<RigClipFile>(clipId), this);

    private Rect MeasureBounds()
    {
        // Merges the attachments of all skins per bone, in bone space, so that each pose needs
        // only one rectangle transformed per bone. SlotIndex also rejects a skin that names an
        // unknown slot.
        var onBones = new Rect[bones.Length];
        foreach (var attachment in Attachments)
        {
            var bone = SlotSetups[SlotIndex(attachment.Slot)].Bone;
            onBones[bone] = onBones[bone].Union(attachment.Sprite.Bounds.Transformed(attachment.ToBone));
        }

        var bounds = default(Rect);
        var toRig = new Matrix3x2[bones.Length];
        foreach (var pose in Clips.SelectMany(SamplePoses).Append(SetupPose))
        {
            Chain(pose, toRig);
            for (var i = 0; i < bones.Length; i++)
                bounds = bounds.Union(onBones[i].Transformed(toRig[i]));
        }

        return bounds.Grown(BoundsMargin);
    }

    private IEnumerable<BonePose[]> SamplePoses(RigClip clip)
    {
        // Both ends count, which makes 13 poses: a clip of 1.2 s is sampled every 0.1 s.
        for (var i = 0; i <= BoundsSamplesPerClip; i++)
        {
            // Apply writes into its last argument, so each sample starts from a fresh copy and
            // SetupPose stays intact.
            var pose = SetupPose.ToArray();
            clip.Apply(clip.Duration * i / BoundsSamplesPerClip, SetupPose, pose);
            yield return pose;
        }
    }
}
