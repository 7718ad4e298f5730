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
