namespace Mudpaw.Platform;

public sealed class CircleCollider : Collider
{
    /// <summary>In the object's own space. Under an uneven scale the larger factor counts.</summary>
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    private protected override Shape Measure()
    {
        var scale = Vector2.Abs(Object.Scale);
        return Shape.Circle(Object.LocalToWorld(Offset), Radius * MathF.Max(scale.X, scale.Y));
    }
}
