namespace Mudpaw.World;

/// <summary>The three kinds of cell. A map has thousands, so each starts with no more than it always shows.</summary>
public static class BlockTemplates
{
    /// <summary>Its top is level with the lawn.</summary>
    private static readonly Rect Lid = new(new(-0.5f, 0.42f), new(0.5f, 0.62f));

    /// <summary>
    /// Starts early enough to open the lid for a dog flying up, and ends well below one standing on it.
    /// </summary>
    private static readonly Rect HoleZone = new(new(-0.49f, -0.9f), new(0.49f, 0.4f));

    public static Template<FilledBlockController> Filled { get; } = new(() =>
    {
        var cell = new SceneObject("Filled") { Layer = Layers.Map };
        var earth = cell.Add(Picture(GroundOrder.Earth));
        return cell.Add(new FilledBlockController(earth, cell.Add(Picture(GroundOrder.Overlay))));
    });

    public static Template<EmptyBlockController> Empty { get; } = new(() =>
    {
        var cell = new SceneObject("Empty");
        return cell.Add(new EmptyBlockController(cell.Add(Picture(GroundOrder.TunnelBack))));
    });

    public static Template<TopBlockController> Top { get; } = new(() =>
    {
        var cell = new SceneObject("Top") { Layer = Layers.Map };
        var lid = cell.Add(new BoxCollider { Size = Lid.Size, Offset = Lid.Center });
        var hole = cell.AddChild("Hole").Add(Picture(GroundOrder.Hole));
        hole.Sprite = MapController.CurrentGraphicPack.FullHoleSprite;

        var zone = cell.AddChild(new SceneObject("HoleZone") { Layer = Layers.DogZones });
        zone.Add(new BoxCollider
        {
            IsZone = true,
            Meets = Physics.Mask(Layers.Player),
            Size = HoleZone.Size,
            Offset = HoleZone.Center,
        });

        var trigger = zone.Add(new TriggerBehaviour(cell));
        return cell.Add(new TopBlockController(cell.Add(Picture(GroundOrder.TunnelBack)), hole, lid, trigger));
    });

    private static SpriteVisual Picture(int order) => new() { SortingLayer = SortingLayers.Map, Order = order };
}
