namespace Mudpaw.UI;

/// <summary>Spreads its children round a circle, clockwise, with the second at the top.</summary>
public sealed class CircleLayoutGroup(float radius) : Component
{
    protected override void OnEnable() => Arrange();

    protected override void OnFrame() => Arrange();

    private void Arrange()
    {
        var children = Object.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau / children.Count * (i - 1));
            children[i].LocalPosition = radius * new Vector2(sin, cos);
        }
    }
}
