/*
 * Checks in a running game what is drawn over what on the screen. One test compares the sorting of
 * three canvases, and the other samples positions over a minute of play to see that birds keep
 * below the counters.
 */
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Presentation;

namespace Mudpaw.Tests.Presentation;

public sealed class LayerTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void What_people_say_is_drawn_over_the_world_buttons_and_the_hud_over_both()
    {
        var cloud = InterfaceController.instance._npcUniversalCloud.Object.Get<Canvas>();
        // Made from the template, so the test needs no button to be on show in the world at that
        // moment.
        var button = WorldButton.Template.Make(WorldButtonPool.Instance.worldButtonsParent).Object.Get<Canvas>();
        var hud = InterfaceController.instance.mainUiCanvas;

        Assert.True(Rank(button).CompareTo(Rank(cloud)) < 0, "the man's words under a button");
        Assert.True(Rank(cloud).CompareTo(Rank(hud)) < 0, "the HUD under the man's words");
    }

    [Fact]
    public void Birds_cross_the_sky_below_the_counters()
    {
        var counters = MoneyController.Instance.FlyGoldTarget!.Parent!.Get<Image>().Element;
        // Both extremes start at the far end, so the first sample replaces them.
        var lowest = float.MaxValue;
        var highestBird = float.MinValue;
        // The extremes are kept over the whole minute, so the highest bird must stay below the
        // lowest place of the counters even if the two never occurred together.
        for (var second = 0; second < 60; second++)
        {
            game.StepSeconds(1);
            lowest = MathF.Min(lowest, counters.WorldArea.Min.Y);
            foreach (var bird in Birds())
                highestBird = MathF.Max(highestBird, bird.Position.Y + 0.4f);
        }

        // Fails if no bird was seen, when the comparison below would hold without testing
        // anything.
        Assert.NotEqual(float.MinValue, highestBird);
        Assert.True(highestBird < lowest, $"a bird at {highestBird} reaches the counters at {lowest}");
    }

    /// <summary>
    /// Tuples compare by their first item and use the second only on a tie, so (1, 9) ranks below
    /// (2, 0).
    /// </summary>
    private static (int, int) Rank(Visual visual) => (visual.SortingLayer, visual.Order);

    /// <summary>
    /// Evaluated afresh on each call, so birds that appear later are counted. OfType drops the
    /// nulls from nodes without a bird.
    /// </summary>
    private static IEnumerable<GameBird> Birds() => Stage.Roots
        .SelectMany(root => root.Tree())
        .Select(node => node.Find<GameBird>())
        .OfType<GameBird>()
        .Where(bird => bird.Object.Active);
}
