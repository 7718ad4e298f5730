namespace Mudpaw.Presentation;

/// <summary>Covers the world and the interface except for a circle, which is given in the world of a camera.</summary>
public sealed class Iris(LightMaterial material, Camera view) : Visual
{
    private readonly Sprite hole = Assets.Sprite("main/light/iris");

    public override Rect? LocalBounds => null;

    public override void Draw(DrawList list)
    {
        var center = view.WorldToScreen(material.Center);
        var radius = view.WorldToScreen(material.Center + Vector2.UnitX * material.Radius).X - center.X;
        var ownView = list.WorldToScreen;

        list.BeginVeil(Color);
        (list.Blend, list.WorldToScreen) = (Blend.Erase, Matrix3x2.Identity);
        list.Add(hole, Maths.Compose(center, 0, new Vector2(2 * radius) / hole.Size), Color.White);
        (list.Blend, list.WorldToScreen) = (Blend.Over, ownView);
        list.EndVeil();
    }
}
