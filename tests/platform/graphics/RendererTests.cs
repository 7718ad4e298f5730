/*
 * Checks what the renderer puts into a frame and when objects are told that they entered or left
 * the view. Tests place unit squares in front of a camera and step the engine; they then read the
 * vertices and commands of Renderer.Frame, or the notices a listener collected.
 */
namespace Mudpaw.Tests.Platform;

public sealed class RendererTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly Sprite square = Sprite.Of(new PixelTexture(1, 1), Vector2.One);
    private readonly Camera camera = Stage.Spawn(new SceneObject("camera")).Add(new Camera());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void What_is_in_view_is_drawn_back_to_front_in_one_batch()
    {
        // The layer outweighs the order: 1 has the higher layer and comes last, 2 beats 3 by its
        // order, and 30 is out of view. They are placed in the reverse of the expected sequence,
        // so spawn order cannot pass the test.
        Place(x: 1).SortingLayer = 1;
        Place(x: 2).Order = 5;
        Place(x: 3);
        Place(x: 30);

        engine.Step();

        // Four vertices make a quad, and the middle of two opposite corners is its centre. That is
        // turned back into world units to tell the squares apart by their x.
        var centres = Renderer.Frame.Vertices.ToArray()
            .Chunk(4)
            .Select(quad => (quad[0].Position + quad[2].Position) / 2);
        Assert.Equal([3, 2, 1], centres.Select(centre => Maths.RoundToInt(camera.ScreenToWorld(centre).X)));
        Assert.Equal(1, Renderer.Frame.Commands.Length);
    }

    [Fact]
    public void View_notices_follow_the_camera_the_parent_and_the_switch()
    {
        var parent = Stage.Spawn(new SceneObject("parent"));
        var visual = Place(x: 30);
        visual.Object.SetParent(parent);
        // This is the listener's own list, so it goes on filling while the steps below run.
        var notices = visual.Object.Add(new ViewNotices()).Heard;
        // The square starts 30 units off. Moving the camera to 25 brings it within 5, lifting the
        // parent by 50 takes it out again, and switching the visual off counts as leaving although
        // nothing moved.
        Action[] changes =
        [
            () => camera.Position = new Vector2(25, 0),
            () => parent.Position = new Vector2(0, 50),
            () => parent.Position = Vector2.Zero,
            () => visual.Enabled = false,
        ];

        foreach (var change in changes)
        {
            change();
            engine.Step(2);
        }

        Assert.Equal(["entered", "left", "entered", "left"], notices);
    }

    private SpriteVisual Place(float x) =>
        Stage.Spawn(new SceneObject("square") { LocalPosition = new Vector2(x, 0) }).Add(new SpriteVisual(square));

    private sealed class ViewNotices : Component, IViewListener
    {
        public List<string> Heard { get; } = [];

        public void OnEnteredView() => Heard.Add("entered");

        public void OnLeftView() => Heard.Add("left");
    }
}
