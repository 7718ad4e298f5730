/*
 * Turns the sprite index into Sprite objects, all in the constructor: the pages first, since Cut
 * looks each entry's page up by its number. After that the dictionary is only read, so an id gives
 * the same object each time.
 */
namespace Mudpaw.Platform;

/// <summary>All sprites of the built content, by id.</summary>
internal sealed class SpriteCatalog
{
    private readonly Dictionary<string, Sprite> sprites;

    public SpriteCatalog(ContentStore store)
    {
        var index = store.Read<SpriteIndex>(SpriteIndex.FileName);
        var pages = index.Pages.ConvertAll(
            page => new AtlasPage(store.PathOf(page.File), page.Width, page.Height, page.Opaque));
        sprites = index.Sprites.ToDictionary(pair => pair.Key, pair => Cut(pair.Key, pair.Value, pages));
    }

    public IEnumerable<string> Ids => sprites.Keys;

    public Sprite? Find(string id) => sprites.GetValueOrDefault(id);

    private static Sprite Cut(string id, SpriteIndex.Entry entry, List<AtlasPage> pages)
    {
        var page = pages[entry.Page];
        var pageSize = new Vector2(page.Width, page.Height);
        var corner = new Vector2(entry.Pixels[0], entry.Pixels[1]);
        // Pixels become fractions of the page: left 64 and width 32 on a page 256 wide span 0.25
        // to 0.375.
        var region = new Rect(corner / pageSize, (corner + new Vector2(entry.Pixels[2], entry.Pixels[3])) / pageSize);

        // Drawings count downwards from their top; the world counts upwards.
        var size = new Vector2(entry.Size) / Sprite.ArtUnitsPerCell;
        var pivot = new Vector2(entry.Pivot) / Sprite.ArtUnitsPerCell;
        // Puts the pivot at the origin. With size (2, 3) and pivot (0.5, 1), the bottom left is
        // (-0.5, -2) and the top lies at 1.
        var bottomLeft = new Vector2(-pivot.X, pivot.Y - size.Y);
        var slice = new Vector4(entry.Slice) / Sprite.ArtUnitsPerCell;
        return new Sprite(
            id, page, region, new Rect(bottomLeft, bottomLeft + size), new Margins(slice.X, slice.Y, slice.Z, slice.W));
    }
}
