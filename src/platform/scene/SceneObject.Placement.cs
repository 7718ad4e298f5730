namespace Mudpaw.Platform;

public partial class SceneObject
{
    private const float FullTurn = 360;

    private Matrix3x2 toWorld;
    private bool isStale = true;

    public Vector2 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Degrees, counter-clockwise. It reads back from 0 up to 360: a quarter turn clockwise reads 270.</summary>
    public float LocalRotation
    {
        get;
        set => Change(ref field, Maths.Wrap(value, FullTurn));
    }

    /// <summary>A negative scale mirrors.</summary>
    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public Vector2 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent?.WorldToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector2.One);
        set
        {
            var inherited = Parent?.Scale ?? Vector2.One;
            if (inherited.X != 0 && inherited.Y != 0)
                LocalScale = value / inherited;
        }
    }

    /// <summary>Takes points from this object's own space to the world.</summary>
    public Matrix3x2 ToWorld
    {
        get
        {
            if (isStale)
            {
                var local = Maths.Compose(LocalPosition, LocalRotation, LocalScale);
                toWorld = Parent is null ? local : local * Parent.ToWorld;
                isStale = false;
            }

            return toWorld;
        }
    }

    /// <summary>
    /// The position that clips and tweens drive: the local one, or for an element that from its anchors.
    /// </summary>
    internal virtual Vector2 Place
    {
        get => LocalPosition;
        set => LocalPosition = value;
    }

    public Vector2 LocalToWorld(Vector2 point) => Vector2.Transform(point, ToWorld);

    /// <summary>An object scaled to nothing has every point at its origin.</summary>
    public Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToWorld, out var inverse) ? Vector2.TransformNormal(point - Position, inverse) : Vector2.Zero;

    private void Change<T>(ref T stored, T value)
        where T : IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        foreach (var component in components)
            component.OnMoved();

        foreach (var child in children)
            child.Invalidate();
    }
}
