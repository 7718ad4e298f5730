using Mudpaw.Desktop;

namespace Mudpaw.Tests.Desktop;

public sealed class UseTrackerTests
{
    [Fact]
    public void A_texture_goes_stale_when_long_unused_or_left_behind_by_a_new_scene()
    {
        var uses = new UseTracker(screenChanges: 0);
        uses.BeginFrame(1_000, 0);
        var menu = uses.Now;
        uses.BeginFrame(20_000, 0);
        var loading = uses.Now;
        Assert.False(uses.IsStale(menu));

        // The garden shows: what only the loading screen drew goes a moment later, and what the garden draws stays.
        uses.BeginFrame(20_100, 1);
        var garden = uses.Now;
        Assert.False(uses.IsStale(loading));
        uses.BeginFrame(21_100, 1);
        Assert.True(uses.IsStale(loading));
        Assert.False(uses.IsStale(garden));

        uses.BeginFrame(50_099, 1);
        Assert.False(uses.IsStale(garden));
        uses.BeginFrame(50_100, 1);
        Assert.True(uses.IsStale(garden));
    }
}
