/*
 * Builds four ring gauges from the left of the bar and two counters from its right, all in the
 * constructor, and keeps the parts that others drive: the gauges' behaviours, the counters' icons
 * and their sum labels. AddGauge places a gauge by its index in the row, AddCounter by a distance
 * from the right edge. Values are set later, through the properties.
 */
namespace Mudpaw.UI;

/// <summary>The gauges and counters along the top of the screen, for their controllers to take hold of.</summary>
public sealed class HudView
{
    private const float Margin = 24;
    private const float GaugeSize = 120;
    private const float GaugeStep = 127;
    private const float GaugeIconSize = 48;
    private const float CounterHeight = 76;
    private const float CounterIconSize = 90;

    public HudView(IPlaceable topBar)
    {
        Health = AddGauge(topBar, 0, "Health", "common/icons/heart", Theme.Health);
        Food = AddGauge(topBar, 1, "Food", "common/icons/food", Theme.Gold);
        Courage = AddGauge(topBar, 2, "Courage", "common/icons/courage", Theme.Courage);
        // With this set, the gauge's own pulse also calls StatsController.ShowScareAnim.
        Courage.isScare = true;
        Bag = AddGauge(topBar, 3, "Bag", "common/icons/bag", Theme.Bag);

        (GoldIcon, GoldSum) = AddCounter(topBar, "Gold", "common/icons/coin", width: 240, fromRight: 410);
        (CrystalIcon, CrystalSum) = AddCounter(topBar, "Crystals", "common/icons/crystal", width: 170, fromRight: 190);
    }

    public CircleBarBehaviour Health { get; }

    public CircleBarBehaviour Food { get; }

    public CircleBarBehaviour Courage { get; }

    public CircleBarBehaviour Bag { get; }

    public Element GoldIcon { get; }

    public Element CrystalIcon { get; }

    /// <summary>The gold counter's sum, which the currency keeps up to date.</summary>
    public Label GoldSum { get; }

    public Label CrystalSum { get; }

    private static CircleBarBehaviour AddGauge(IPlaceable bar, int place, string name, string iconId, Color color)
    {
        // The pivot is the centre, hence the half gauge: place 0 lies at x = 24 + 60 = 84 and
        // place 1 at 84 + 127 = 211, with y = -84 for the whole row.
        var centre = new Vector2(Margin + GaugeSize / 2 + place * GaugeStep, -Margin - GaugeSize / 2);
        var gauge = bar.AddElement(name).Sized(GaugeSize).At(Anchor.TopLeft, centre.X, centre.Y).Pivoted(Anchor.Center);
        var glow = gauge.AddImage("Glow", "main/hud/gauge_glow", color).Hidden();
        // The throb starts by itself once CircleBarBehaviour.Glow activates the hidden image.
        glow.Object.Add(new ClipPlayer(new Clip("Throb").Fade(glow, (0, 0.4f), (0.5f, 1), (1, 0.4f)).Looping())
        {
            PlaysOnEnable = true,
        });
        gauge.AddImage("Back", "main/hud/gauge_back");
        var ring = gauge.AddImage("Ring", "main/hud/gauge_ring", color);
        ring.FillDirection = FillDirection.Clockwise;
        gauge.AddImage("Centre", "main/hud/gauge_centre");
        gauge.AddIcon("Icon", iconId, GaugeIconSize);
        return gauge.Add(new CircleBarBehaviour(ring, glow.Object));
    }

    private static (Element Icon, Label Sum) AddCounter(
        IPlaceable bar, string name, string iconId, float width, float fromRight)
    {
        // Centres the lower pill on the row of gauges: 24 + (120 - 76) / 2 = 46 from the top.
        var top = Margin + (GaugeSize - CounterHeight) / 2;
        var pill = bar.AddImage(name, "common/kit/pill")
            .Sized(width, CounterHeight)
            .At(Anchor.TopRight, -fromRight, -top);
        // The icon hangs 24 out of the pill's left end, so 90 - 24 = 66 of it lies inside, and the
        // sum is inset by as much to stay clear of it.
        var sum = pill.AddText("Sum", size: Theme.HeadingSize).Stretched(CounterIconSize - Margin, 0, Margin / 2, 4);
        sum.Wraps = false;
        return (pill.AddIcon("Icon", iconId, CounterIconSize).At(Anchor.Left, -Margin, 0).Element, sum);
    }
}
