namespace Mudpaw.DevTools;

/// <summary>Writes a gauge's value in units, and under it the maximum.</summary>
public sealed class StatsLogBehaviour(TextVisual text, CircleBarBehaviour bar, UpgradeWindowPanel upgrader) : Component
{
    private const int LongestValue = 5;

    protected override void OnFrame()
    {
        var maximum = upgrader.GetMaxValue();
        var value = (bar.Value * maximum).ToString(Texts.Culture);
        text.Text = $"{value[..Math.Min(LongestValue, value.Length)]}\n{maximum}";
    }
}
