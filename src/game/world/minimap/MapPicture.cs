namespace Mudpaw.World;

/// <summary>The layers of the map, as the small panel and the window both show them.</summary>
/// <param name="Content">Holds the rest: a strip of sky and the ground below it.</param>
/// <param name="Level">The blocks, a pixel for each.</param>
/// <param name="Way">The way up from the dog, over the open cells.</param>
/// <param name="ItemsParent">Where the markers go, between the blocks and the fog.</param>
/// <param name="Fog">What hides the cells not yet seen.</param>
public sealed record MapPicture(Element Content, Image Level, Image Way, Element ItemsParent, Image Fog)
{
    /// <summary>The height of the sky above the first row.</summary>
    public const float SkyHeight = 2 * MiniMapManager.CELL_SIZE;

    /// <summary>More sky above the picture, for the small panel, which looks beyond its top.</summary>
    private const float SkyOverhang = 8 * MiniMapManager.CELL_SIZE;

    private const float GrassHeight = 5;

    private static readonly Color Sky = Color.Hex("#9ddcf7");
    private static readonly Color Grass = Color.Hex("#6cc04a");

    public static MapPicture Build(IPlaceable parent)
    {
        var content = parent.AddElement("Map").At(Anchor.TopLeft);
        content.AddImage("Sky", "common/kit/white", Sky).Across(Anchor.Top, SkyHeight + SkyOverhang, SkyOverhang);
        content.AddImage("Horizon", "main/hud/map_horizon").Across(Anchor.Top, SkyHeight);
        content.AddImage("Grass", "common/kit/white", Grass).Across(Anchor.Top, GrassHeight, GrassHeight - SkyHeight);
        var ground = content.AddImage("Ground", "common/kit/white", Theme.Ink).Stretched(0, SkyHeight, 0, 0);
        var picture = new MapPicture(
            content,
            ground.AddImage("Level", sprite: null).Stretched(),
            ground.AddImage("Way", sprite: null).Stretched(),
            ground.AddElement("Items").At(Anchor.TopLeft).Sized(0),
            ground.AddImage("Fog", sprite: null).Stretched());
        ground.AddImage("Grain", "main/hud/map_grain").Stretched().Mode = ImageMode.Tile;
        return picture;
    }

    /// <summary>Where a world position lies, from the top left corner of the ground.</summary>
    public static Vector2 PlaceOf(Vector2 world) => (world + new Vector2(0.5f, -0.5f)) * MiniMapManager.CELL_SIZE;

    /// <summary>Where a world position lies, from the top left corner of the whole picture.</summary>
    public static Vector2 PlaceInContent(Vector2 world) => PlaceOf(world) - Vector2.UnitY * SkyHeight;

    public void Show(PixelTexture level, PixelTexture way, PixelTexture fog)
    {
        var size = new Vector2(level.Width, level.Height) * MiniMapManager.CELL_SIZE;
        Content.Size = size + Vector2.UnitY * SkyHeight;
        Level.Sprite = Sprite.Of(level, Vector2.One);
        Way.Sprite = Sprite.Of(way, Vector2.One);
        Fog.Sprite = Sprite.Of(fog, Vector2.One);
    }
}
