namespace Mudpaw.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed) => Assert.Null(new Monkey(seed).PlayFor(TimeSpan.FromMinutes(3)));
}
