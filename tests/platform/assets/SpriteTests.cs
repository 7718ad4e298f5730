/*
 * Checks sprite lookup and the painting of a draw list into a picture. The painting tests fill the
 * shared list, have SkiaPainter turn it into an image and compare single pixels. The list keeps
 * its blend, clip and cutoff from one call to the next, so the order of the calls decides the
 * picture.
 */
using SkiaSharp;

namespace Mudpaw.Tests.Platform;

public sealed class SpriteTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly DrawList list = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_sprite_is_one_object_measured_in_cells_around_its_pivot()
    {
        var arrow = Assets.Sprite("main/hud/new_arrow");

        Assert.Same(arrow, Assets.Sprite(arrow.Id));
        Assert.Contains(arrow.Id, Assets.SpriteIds("main/hud"));
        Assert.Equal(48, arrow.Size.X * Sprite.ArtUnitsPerCell, precision: 2);
        Assert.True(arrow.Bounds.Center.Y > 0, "The pivot is at the arrow's tip, so the picture lies above it.");
        Assert.Throws<FileNotFoundException>(() => Assets.Sprite("main/hud"));
    }

    /// <summary>
    /// At 333 by 187 pixels the tile edges fall inside pixels. An edge pixel blended with the
    /// background would add a second colour to the distinct ones.
    /// </summary>
    [Fact]
    public void Tiles_meet_without_a_seam_at_an_odd_size()
    {
        var tile = Assets.Sprite("common/kit/white");
        for (var x = 0; x < Screen.Width; x += 80)
            list.Add(tile.Texture, tile.Region, new Rect(new(x, 0), new(x + 80, 720)), Matrix3x2.Identity, Color.White);

        using var picture = SKBitmap.FromImage(SkiaPainter.Paint(list, 333, 187));

        Assert.Equal([SKColors.White], picture.Pixels.Distinct());
    }

    [Fact]
    public void A_screenshot_honours_adding_clipping_cutoff_and_holes_in_the_veil()
    {
        list.Fill(new Color(1, 0, 0));
        Cover(left: 0, Blend.Add, new Color(0, 1, 0));
        // White at alpha 0.5 lies below the cutoff of 0.6, so this cover must leave the red as it
        // was.
        list.Cutoff = 0.6f;
        Cover(left: 200, Blend.Over, Color.White.WithAlpha(0.5f));
        list.Cutoff = 0;
        list.BeginVeil(new Color(0, 0, 1));
        Cover(left: 0, Blend.Erase, Color.White);
        Cover(left: 200, Blend.Erase, Color.White);
        list.EndVeil();

        using var picture = SKBitmap.FromImage(SkiaPainter.Paint(list));

        // Picture rows count from the top and the covers lie at the bottom, so row 700 is inside
        // the holes and row 20 is above them, under the blue veil. Red plus added green gives
        // yellow.
        Assert.Equal(SKColors.Yellow, picture.GetPixel(100, 700));
        Assert.Equal(SKColors.Red, picture.GetPixel(300, 700));
        Assert.Equal(SKColors.Blue, picture.GetPixel(300, 20));
    }

    /// <summary>
    /// Draws over the whole screen and leaves it to the clip to keep a 200 by 200 square, so a clip
    /// that failed would spill into the sampled pixels.
    /// </summary>
    private void Cover(float left, Blend blend, Color color)
    {
        var white = Assets.Sprite("common/kit/white");
        (list.Blend, list.Clip) = (blend, new Rect(new(left, 0), new(left + 200, 200)));
        list.Add(white.Texture, white.Region, Screen.Area, Matrix3x2.Identity, color);
    }
}
