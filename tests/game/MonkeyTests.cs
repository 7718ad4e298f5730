namespace Mudpaw.Tests;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    public void Random_play_breaks_nothing(int seed, int location, bool withTutorial) =>
        Assert.Null(new Monkey(seed, location, withTutorial).PlayFor(TimeSpan.FromMinutes(3)));
}
