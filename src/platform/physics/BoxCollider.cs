namespace Mudpaw.Platform;

public sealed class BoxCollider : Collider
{
    /// <summary>Width and height in the object's own space.</summary>
    public Vector2 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    private protected override Shape Measure()
    {
        var toWorld = Object.ToWorld;
        var across = new Vector2(toWorld.M11, toWorld.M12);
        var up = new Vector2(toWorld.M21, toWorld.M22);
        var halfSize = Vector2.Abs(Size) * new Vector2(across.Length(), up.Length()) / 2;

        // A box looks the same after half a turn, so mirroring leaves an upright one exactly upright.
        var degrees = across.Y == 0 ? 0 : across.Angle();
        return new Shape(Object.LocalToWorld(Offset), halfSize, 0, degrees);
    }
}
