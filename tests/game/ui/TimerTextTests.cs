/*
 * Checks countdown text: a negative time shows as 00, and 59.2 seconds round up to 01:00.
 */
using Mudpaw.UI;

namespace Mudpaw.Tests.UI;

public sealed class TimerTextTests
{
    [Theory]
    [InlineData(-3, "00")]
    [InlineData(7, "07")]
    [InlineData(59.2f, "01:00")]
    [InlineData(3606, "1:00:06")]
    public void A_countdown_leaves_out_only_leading_units(float seconds, string text) =>
        Assert.Equal(text, TimerText.Of(seconds));
}
