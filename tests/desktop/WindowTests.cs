/*
 * Checks the arithmetic that maps the mouse into a letterboxed screen and clock readings into
 * frame lengths.
 */
using Mudpaw.Desktop;

namespace Mudpaw.Tests.Desktop;

public sealed class WindowTests
{
    /// <summary>
    /// In a 640 by 1000 window the scale is 0.5 and each bar is 320 high: (410 - 320) / 0.5 = 180,
    /// and 720 - 180 = 540.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 320, 180)]
    [InlineData(640, 1000, 160, 410)]
    [InlineData(3000, 1440, 860, 360)]
    public void The_mouse_finds_the_same_spot_in_any_shape_of_window(int width, int height, int x, int y) =>
        Assert.Equal(new Vector2(320, 540), Letterbox.Within(width, height).ToScreen(x, y));

    [Fact]
    public void Frames_nearly_on_time_are_exact_and_no_time_is_lost_to_a_hitch_or_a_lifted_cap()
    {
        // The three returned steps add up to the last clock reading: 1/30 + 1/6 + 0.004 = 0.204.
        var pacer = new FramePacer();

        Assert.Equal(1f / 30, pacer.BeginFrame(0.036, 30));
        Assert.Equal(2.0 / 30, pacer.DueAt(30), precision: 6);
        Assert.Equal(0.2 - 1.0 / 30, pacer.BeginFrame(0.2, 30), precision: 6);
        Assert.Equal(0.2, pacer.DueAt(null), precision: 6);
        Assert.Equal(0.004, pacer.BeginFrame(0.204, null), precision: 6);
    }
}
