/*
 * Drops the dog down shafts of set depth and checks the harm asked for, the cell it lands in and
 * the number shown over it.
 */
using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Tests.Dog;

public sealed class FallTests : IDisposable
{
    private const int Lawn = 14;

    private readonly Play game = Play.NewGame();

    private DogBehaviour Dog => game.Dog;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 25)]
    [InlineData(10, 75)]
    public void Letting_go_at_the_top_of_a_shaft_hurts_by_its_depth_and_says_by_how_much(int depth, int harm)
    {
        var lost = 0f;
        // Harm arrives as a negative request, so subtracting it makes lost positive.
        Dog.RequestHealthDecrease += (_, request) => lost -= request.Value;
        game.WithPlainEarth(firstColumn: Lawn, lastColumn: Lawn, rows: depth + 2);
        game.WalkTo(Lawn).Dig(Direction.Down, 2);
        // Digging opens rows 0 and 1; for depth 5, four more cells from row 2 make row 5 the
        // floor.
        Digging.Tunnel(Lawn, 2, Direction.Down, depth - 1);
        game.Rest().Hold(Direction.Up).Until(() => Dog.Position.Y > -1.5f);

        game.Rest();

        Assert.Equal((Lawn, depth), game.DogCell);
        Assert.Equal(harm, lost);

        // What it cost rises over the dog.
        var shown = Dog.Object.FindAllBelow<TextMesh>().Select(text => text.Text);
        Assert.Equal(harm > 0 ? [$"−{harm}"] : [], shown);
    }
}
