namespace Mudpaw.Platform;

/// <summary>
/// Where the bones of one figure are. A change of clip leaves a difference to the pose before it, which then fades:
/// the new clip moves at full pace from its first frame, and bones that the change does not touch never notice it.
/// </summary>
internal sealed class RigPose(Rig rig, RigEntry?[] tracks)
{
    private readonly BonePose[] pose = new BonePose[rig.Bones.Count];
    private readonly BonePose[] carried = new BonePose[rig.Bones.Count];
    private readonly Matrix3x2[] toRig = new Matrix3x2[rig.Bones.Count];

    /// <summary>What is carried is still the old pose itself, since the new clip's time may yet be set.</summary>
    private bool isChanging;

    /// <summary>Falls from 1 to 0 over a blend.</summary>
    private float blendLeft;

    /// <summary>To be called before a track changes.</summary>
    public void BeginBlend()
    {
        if (isChanging)
            return;

        Evaluate();
        pose.CopyTo(carried, 0);
        isChanging = true;
    }

    public void AdvanceBlend(float fraction)
    {
        SettleChange();
        blendLeft = MathF.Max(0, blendLeft - fraction);
    }

    public void CancelBlend() => (isChanging, blendLeft) = (false, 0);

    /// <summary>Poses the bones and gives the matrices that take each one's space to the rig's.</summary>
    public ReadOnlySpan<Matrix3x2> Compute()
    {
        SettleChange();
        Evaluate();
        rig.Chain(pose, toRig);
        return toRig;
    }

    private void SettleChange()
    {
        if (!isChanging)
            return;

        CancelBlend();
        Evaluate();
        for (var i = 0; i < pose.Length; i++)
            carried[i] = carried[i].Minus(pose[i]);

        blendLeft = 1;
    }

    private void Evaluate()
    {
        rig.SetupPose.CopyTo(pose, 0);
        foreach (var entry in tracks)
            entry?.Clip.Apply(entry.ClipTime, rig.SetupPose, pose);

        var weight = Ease.InOutSine.At(blendLeft);
        for (var i = 0; weight > 0 && i < pose.Length; i++)
            pose[i] = pose[i].Plus(carried[i], weight);
    }
}
