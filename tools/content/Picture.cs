namespace Mudpaw.Content;

/// <summary>A sprite on its way to an atlas page.</summary>
/// <param name="Id">Its asset id, which starts with its bundle.</param>
/// <param name="Raster">Its pixels.</param>
/// <param name="Size">In art units.</param>
/// <param name="Pivot">From the top left, in art units.</param>
/// <param name="Slice">The left, top, right and bottom margins, in art units.</param>
internal sealed record Picture(string Id, Raster Raster, Vector2 Size, Vector2 Pivot, Vector4 Slice = default)
{
    public string Bundle => Id.Split('/')[0];
}
