namespace Mudpaw.Platform;

/// <summary>
/// Keeps a child of a figure's object on one of its bones: moved and turned with it, but never mirrored.
/// </summary>
internal sealed class BoneFollower(RigVisual figure, int bone, Vector2 offset) : Component
{
    protected internal override void OnLateFrame() => Follow();

    protected override void OnEnable() => Follow();

    private void Follow()
    {
        var toObject = figure.BoneToObject(bone);
        var forward = Vector2.TransformNormal(Vector2.UnitX, toObject);
        Object.LocalPosition = Vector2.Transform(offset, toObject);
        Object.LocalRotation = (figure.Flipped ? -forward : forward).Angle();
    }
}
