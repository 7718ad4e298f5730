using Mudpaw.World;

namespace Mudpaw.Tests.World;

/// <summary>A map of plain earth that can be saved and laid again.</summary>
internal sealed class GroundRig : HeadlessEngine
{
    private Camera camera;

    public GroundRig() => camera = PlainGround.Lay(this);

    public static BlockController At(int column, int row) => MapController.getBC(column, row, true)!;

    /// <summary>A dug cell's walls and corners in their saved form, without the variant.</summary>
    public static string Shape(int column, int row) => At(column, row).Element.Flags[..^2];

    /// <summary>
    /// The corners of all that is drawn around a point, in an order that does not depend on the cells' age.
    /// </summary>
    public List<string> Picture(Vector2 center)
    {
        camera.Position = center;
        Step();
        return [.. Renderer.Frame.Vertices.ToArray().Select(vertex => vertex.ToString()).Order()];
    }

    public void Restart()
    {
        Mudpaw.Persistence.DBController.Instance.SaveOnExit();
        Assert.Empty(Exceptions);
        StartEngine();
        camera = PlainGround.Lay(this);
    }
}
