namespace Mudpaw.Presentation;

/// <summary>Leans a plant about its foot, in gusts that travel across the garden.</summary>
public sealed class WindSway(Visual visual, float degrees) : Component
{
    private const double GustSpeed = 1.3;
    private const double GustLagPerCell = 0.45;
    private const double FlutterRatio = 2.3;
    private const double FlutterShare = 0.25;

    protected override void OnFrame()
    {
        if (!visual.IsInView)
            return;

        var phase = Clock.Seconds * GustSpeed + Position.X * GustLagPerCell;
        var lean = double.Lerp(Math.Sin(phase), Math.Sin(phase * FlutterRatio), FlutterShare);
        Object.LocalRotation = degrees * (float)lean;
    }
}
