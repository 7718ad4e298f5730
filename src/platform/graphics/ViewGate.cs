namespace Mudpaw.Platform;

/// <summary>Keeps a decoration active only while a camera can see it, so that it costs nothing elsewhere.</summary>
/// <param name="decoration">Another object than this one; nothing else may switch it.</param>
/// <param name="area">All that the decoration may cover, in this object's own space.</param>
public sealed class ViewGate(SceneObject decoration, Rect area) : Visual, IViewListener
{
    public override Rect? LocalBounds => area;

    public override void Draw(DrawList list)
    {
    }

    public void OnEnteredView() => decoration.Active = true;

    public void OnLeftView() => decoration.Active = false;

    protected override void OnAttached() => decoration.Active = false;
}
