/*
 * Stores a clip's keys under the rig's bone and slot indices. The constructor resolves the names
 * and fails on one the rig lacks, so Apply and KeysOf can work by index alone.
 */
namespace Mudpaw.Platform;

/// <summary>One motion of a rig, shared by all its copies.</summary>
public sealed class RigClip
{
    private readonly (int Bone, RigClipFile.BoneKeys Keys)[] bones;
    private readonly RigClipFile.SlotKeys?[] slots;

    internal RigClip(string name, RigClipFile file, Rig rig)
    {
        Name = name;
        Duration = file.Duration;
        // Passage.Visit walks events in list order, so they must be sorted by time.
        Events = [.. file.Events.OrderBy(cue => cue.Time)];
        bones = [.. file.Bones.Select(pair => (rig.BoneIndex(pair.Key), pair.Value))];
        slots = new RigClipFile.SlotKeys?[rig.Slots.Count];
        foreach (var (slot, keys) in file.Slots)
        {
            slots[rig.SlotIndex(slot)] = keys;
            foreach (var key in keys.Attachment ?? [])
                rig.RequireInSomeSkin(slot, key.Value);
        }
    }

    public string Name { get; }

    public float Duration { get; }

    public IReadOnlyList<Keyframe<string>> Events { get; }

    internal RigClipFile.SlotKeys? KeysOf(int slot) => slots[slot];

    internal void Apply(float time, BonePose[] setup, BonePose[] pose)
    {
        // Only keyed bones are touched, and pose changes in place, so a clip applied later layers
        // over an earlier one.
        foreach (var (bone, keys) in bones)
            pose[bone] = keys.Over(pose[bone], setup[bone], time);
    }
}
