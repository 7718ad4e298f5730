namespace Mudpaw.Platform;

/// <summary>A place on a bone of one figure that shows one attachment, or none.</summary>
public sealed class RigSlot
{
    private readonly RigVisual owner;
    private readonly int index;
    private string? attachment;

    internal RigSlot(RigVisual owner, int index)
    {
        this.owner = owner;
        this.index = index;
        Reset();
    }

    public string Name => owner.Rig.Slots[index];

    /// <summary>
    /// The name of what the slot holds; it survives clip changes. A clip that keys the slot shows its own choice while
    /// it plays, except that emptying a slot which the set-up pose fills hides it from clips too.
    /// </summary>
    public string? Attachment
    {
        get => attachment;
        set => attachment = value is null || Resolve(value) is not null
            ? value
            : throw owner.Rig.Missing($"attachment \"{value}\" for the slot \"{Name}\" in the skin \"{owner.Skin}\"");
    }

    /// <summary>What the rig's file puts here.</summary>
    public string? SetupAttachment => owner.Rig.SlotSetups[index].Attachment;

    /// <summary>The names that the present skin offers for this slot, its own before the default skin's.</summary>
    public IEnumerable<string> Choices => owner.Rig.Attachments
        .Where(each => each.Slot == Name && Resolve(each.Name) == each)
        .OrderBy(each => each.Skin != owner.Skin)
        .Select(each => each.Name);

    /// <summary>What is drawn now, with the clips' keys taken into account.</summary>
    public RigAttachment? Shown
    {
        get
        {
            if (attachment is null && SetupAttachment is not null)
                return null;

            var name = attachment;
            foreach (var entry in owner.Tracks)
            {
                if (entry?.Clip.KeysOf(index)?.Attachment is [var first, ..] keys && first.Time <= entry.ClipTime)
                    name = keys.HeldAt(entry.ClipTime);
            }

            return name is null ? null : Resolve(name);
        }
    }

    internal int Bone => owner.Rig.SlotSetups[index].Bone;

    internal float Alpha
    {
        get
        {
            var alpha = 1f;
            foreach (var entry in owner.Tracks)
            {
                if (entry?.Clip.KeysOf(index)?.Alpha is [_, ..] keys)
                    alpha = keys.At(entry.ClipTime);
            }

            return alpha;
        }
    }

    /// <summary>Puts the set-up attachment back.</summary>
    public void Reset() => attachment = SetupAttachment;

    private RigAttachment? Resolve(string name) => owner.Rig.FindAttachment(owner.Skin, Name, name);
}
