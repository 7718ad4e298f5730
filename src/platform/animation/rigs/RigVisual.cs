namespace Mudpaw.Platform;

/// <summary>
/// One figure made from a rig. Its time and notices go on wherever it is, but bones are posed only when it is drawn
/// or asked for one.
/// </summary>
public sealed partial class RigVisual : Visual
{
    private readonly RigSlot[] slots;
    private readonly RigPose pose;
    private int? lastDrawnFrame;

    /// <param name="rigId">The rig's path without ".rig.json".</param>
    /// <param name="skin">The skin it wears at first; without one, the default skin.</param>
    public RigVisual(string rigId, string? skin = null)
    {
        Rig = Rig.Load(rigId);
        Skin = skin ?? Rig.DefaultSkin;
        pose = new RigPose(Rig, tracks);
        slots = [.. Rig.Slots.Select((_, index) => new RigSlot(this, index))];
    }

    public Rig Rig { get; }

    /// <summary>Slots keep the names of their attachments when the skin changes.</summary>
    public string Skin
    {
        get;
        set => field = value == Rig.DefaultSkin || Rig.Skins.Contains(value)
            ? value
            : throw Rig.Missing($"skin \"{value}\"");
    }

    /// <summary>Faces left. Only the figure is mirrored, not its object's children.</summary>
    public bool Flipped
    {
        get;
        set
        {
            field = value;
            BoundsChanged();
        }
    }

    public IReadOnlyList<RigSlot> Slots => slots;

    public override Rect? LocalBounds => Rig.Bounds.Transformed(Facing);

    private Matrix3x2 Facing => Matrix3x2.CreateScale(Flipped ? -1 : 1, 1);

    public RigSlot Slot(string name) => slots[Rig.SlotIndex(name)];

    public RigSlot? FindSlot(string name) => Rig.Slots.Contains(name) ? Slot(name) : null;

    /// <summary>Shows an attachment in a slot; no name empties the slot.</summary>
    public void Attach(string slot, string? attachment) => Slot(slot).Attachment = attachment;

    /// <summary>Where a bone is in the world now.</summary>
    public Vector2 BonePosition(string bone) => Object.LocalToWorld(BoneToObject(Rig.BoneIndex(bone)).Translation);

    /// <summary>Adds a child object that rides on a bone, at an offset in world units along the bone's axes.</summary>
    public SceneObject AddAnchor(string bone, Vector2 offset = default) =>
        Object.AddChild(bone).Add(new BoneFollower(this, Rig.BoneIndex(bone), offset)).Object;

    public override void Draw(DrawList list)
    {
        lastDrawnFrame = Clock.Frame;
        var bones = pose.Compute();
        var toWorld = Facing * Object.ToWorld;
        foreach (var slot in slots)
        {
            if (slot.Shown is { } shown)
                list.Add(shown.Sprite, shown.ToBone * bones[slot.Bone] * toWorld, Color.WithAlpha(Alpha * slot.Alpha));
        }
    }

    internal Matrix3x2 BoneToObject(int bone) => pose.Compute()[bone] * Facing;

    private void BlendIfSeen()
    {
        if (BlendSeconds > 0 && lastDrawnFrame >= Clock.Frame - 1)
            pose.BeginBlend();
        else
            pose.CancelBlend();
    }
}
