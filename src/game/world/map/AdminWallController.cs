namespace Mudpaw.World;

/// <summary>The rock that frames the map at its sides and below.</summary>
public sealed class AdminWallController : Singleton<AdminWallController>
{
    /// <summary>The cells that a piece covers along its wall.</summary>
    private const int PieceLength = 5;

    /// <summary>From the middle of the outermost column to the middle of its wall.</summary>
    private const float SideDistance = 1.5f;

    private const float SkyWallHeight = 20;
    private const float FirstSideY = -2;
    private const float FirstBottomX = -3;

    /// <summary>How far the bottom wall's ragged edge rises above the middle of its row.</summary>
    private const float BottomRise = 0.8f;

    public void SpawnWalls()
    {
        var location = MapController.currentLocation;
        var pack = location.graphicPack;
        for (var down = 0; down <= location.Height + PieceLength; down += PieceLength)
        {
            SpawnWall(pack.LeftWall, -SideDistance, FirstSideY - down, GroundOrder.Wall);
            SpawnWall(pack.RightWall, location.Width - 1 + SideDistance, FirstSideY - down, GroundOrder.Wall);
        }

        var bottom = BottomRise - location.DownStonesHeight - PieceLength / 2f;
        for (var across = 0; across <= location.Width + PieceLength; across += PieceLength)
            SpawnWall(pack.BottomWall, FirstBottomX + across, bottom, GroundOrder.Wall + 1);

        SpawnSkyWall(-1);
        SpawnSkyWall(location.Width);
    }

    /// <summary>Nothing to see: it keeps the dog, and what it throws, from leaving the map through the air.</summary>
    private void SpawnSkyWall(int column) => Object
        .AddChild("SkyWall", new Vector2(column, SkyWallHeight / 2))
        .Add(new BoxCollider
        {
            Size = new Vector2(1, SkyWallHeight),
            Meets = Physics.Mask(Layers.Player, Layers.Items),
        });

    private void SpawnWall(Sprite sprite, float x, float y, int order) => Object
        .AddChild(new SceneObject("Wall") { LocalPosition = new Vector2(x, y) })
        .Add(new SpriteVisual { Sprite = sprite, SortingLayer = SortingLayers.Map, Order = order });
}
