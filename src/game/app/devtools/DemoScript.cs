namespace Mudpaw.DevTools;

/// <summary>Puts a line of text near the top of the element it is on.</summary>
public sealed class DemoScript : Component
{
    private const float TextSize = 20;

    protected override void OnStart()
    {
        var area = ((Element)Object).AddLabel("Area", "Click Here", TextSize).Element;
        area.Size = new Vector2(200, 30);
        area.LocalPosition = new Vector2(0, Screen.Height / 2 - 65);
    }
}
