/*
 * Counts the quads a canvas draws while images, groups and masks are added and destroyed. Each
 * change is followed by QuadsDrawn, which steps a frame before it counts, so a stale drawing list
 * would show as a wrong number.
 */
namespace Mudpaw.Tests.Platform;

public sealed class CanvasDrawingTests : CanvasFixture
{
    [Fact]
    public void A_canvas_keeps_up_with_visuals_groups_and_masks_that_come_and_go()
    {
        var panel = Canvas.AddElement("Panel").Sized(100);
        panel.AddImage("Back", "main/hud/new_arrow");
        var face = panel.AddElement("Face").Sized(50);
        Assert.Equal(1, QuadsDrawn());

        var added = face.Add(new Image(Assets.Sprite("main/hud/new_arrow")));
        Assert.Equal(2, QuadsDrawn());

        var group = panel.Add(new ElementGroup { Alpha = 0 });
        Assert.Equal(0, QuadsDrawn());

        group.Destroy();
        added.Destroy();
        // Destruction takes effect at the end of a frame, so one frame has to pass before the one
        // that is counted.
        Host.Step();
        Assert.Equal(1, QuadsDrawn());

        // Moved far out of a mask, the face is left out; without the mask, it shows again.
        face.Add(new Image(Assets.Sprite("main/hud/new_arrow")));
        // The face, 50 wide, now spans 375 to 425, far outside the panel that is about to clip it
        // at 50.
        face.LocalPosition = new Vector2(400, 0);
        var mask = panel.Add(new ClipMask());
        Assert.Equal(1, QuadsDrawn());

        mask.Destroy();
        Host.Step();
        Assert.Equal(2, QuadsDrawn());
    }

    /// <summary>
    /// A quad has four vertices.
    /// </summary>
    private int QuadsDrawn()
    {
        Host.Step();
        return Renderer.Frame.Vertices.Length / 4;
    }
}
