using Mudpaw.Dog;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.World;

public sealed class CaveRestartTests
{
    [Fact]
    public void A_second_launch_finds_the_stones_and_the_fog_of_the_first()
    {
        using var game = Play.NewGame();
        MiniMapManager.Instance.OnEnterToCell(30, 20, fullRectangle: true);
        var stones = Stones();

        game.Restart();

        Assert.True(stones.Count > 2 * MapController.MAP_HEIGTH);
        Assert.Equal(stones, Stones());
        Assert.True(MiniMapManager.Instance.GetFogFlag(30, 20));
        Assert.False(MiniMapManager.Instance.GetFogFlag(30, 40));
    }

    [Fact]
    public void Dug_earth_and_laid_earth_stand_on_the_same_colliders_after_a_restart()
    {
        // The plain earth fills the garden's first cave, at row 4: laid earth must stand as loaded earth does.
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 8, lastColumn: 15, rows: 5);
        game.WalkTo(14).Dig(Direction.Down, 2).Dig(Direction.Left, 3).Dig(Direction.Down, 2);
        MapController.Instance.ExplodeZone(1, new Vector2(9, -3), withAddToDB: true);
        game.StepSeconds(1);
        var solids = Solids();

        game.Restart();

        Assert.Equal(solids, Solids());
    }

    /// <summary>Everything that stands still and stops what moves, by its object and its place.</summary>
    private static List<string> Solids() =>
    [
        .. from root in Stage.Roots
           from solid in root.FindAllBelow<Collider>()
           where solid is { IsLive: true, IsZone: false, Body: null or { Kind: BodyKind.Static } }
           let bounds = solid.Bounds
           let place = $"{solid.Object.Name} {Vector2.Round(bounds.Min * 100)} {Vector2.Round(bounds.Max * 100)}"
           orderby place
           select place,
    ];

    /// <summary>Those of the hidden bottom row are left out: they are made anew at every load.</summary>
    private static List<string> Stones() =>
    [
        .. from stone in StonesController.Instance.Object.Children
           let picture = stone.FindBelow<SpriteVisual>()!
           where stone.Position.Y > -MapController.MAP_HEIGTH
           let look = $"{new IVector2(stone.Position)} {picture.Sprite} {MathF.Round(stone.Rotation)}"
           orderby look
           select look,
    ];
}
