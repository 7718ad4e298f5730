namespace Mudpaw.World;

/// <summary>A ruler that scrolls past a marker as the dog goes down.</summary>
public sealed class DepthMeter(ElementGroup canvas, Element scales, Element circle, Label reading) : Component
{
    /// <summary>The height of the part of the ruler that is in view.</summary>
    public const float PanelHeight = 280;

    public const int RowsInView = 20;
    public const int RowsOnRuler = 90;
    public const float RowHeight = PanelHeight / RowsInView;

    private const float FadeRate = 2;

    private int shownMetres = -1;

    /// <summary>The visible depth of the last frame: 0 or below.</summary>
    public static float d { get; private set; }

    /// <summary>Above 0 on the surface, below it in the ground.</summary>
    public static float GetVisibleDepth() => (-ForcedDepth ?? PlayerFocus.Position.Y) - 1;

    /// <summary>How far the dog is below the first row.</summary>
    public static float GetDepth() => ForcedDepth ?? MathF.Max(0, -PlayerFocus.Position.Y);

    private static float? ForcedDepth => MapController.currentLocation.SetScareValueForceForAllLocation
        ? MapController.currentLocation.ScareValueForceForAllLocation
        : null;

    protected override void OnFrame()
    {
        var depth = GetVisibleDepth();
        var isShown = depth <= 0 && !IDogSleep.IsDogAsleep;
        d = isShown ? depth : 0;
        canvas.Alpha = Maths.MoveTowards(canvas.Alpha, isShown ? 1 : 0, FadeRate * Clock.Delta);
        ShowDepth(-d);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            canvas.Alpha = 0;
    }

    /// <summary>The marker stays in the middle while the ruler can scroll, and moves itself near either end.</summary>
    private void ShowDepth(float depth)
    {
        const float HalfView = RowsInView / 2f;
        var middle = Math.Clamp(depth, HalfView, RowsOnRuler - HalfView);
        scales.Offset = scales.Offset with { Y = (middle - HalfView) * RowHeight };
        circle.Offset = circle.Offset with { Y = (middle - MathF.Min(depth, RowsOnRuler)) * RowHeight };

        var metres = Maths.RoundToInt(depth);
        if (metres == shownMetres)
            return;

        shownMetres = metres;
        reading.Text = Texts.Format("MiniMap.Metres", metres);
    }
}
