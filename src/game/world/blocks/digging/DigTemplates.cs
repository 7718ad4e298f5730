namespace Mudpaw.World;

/// <summary>The sliding part of a running dig.</summary>
public static class DigTemplates
{
    private const float DogDustDelay = 0.15f;
    private const float EnemyDustDelay = 1;
    private const float Side = 0.5f;
    private const float CrumbsBehindFace = -0.2f;

    public static Template<MoveBlockBehaviour> BlockMoveSample { get; } = new(() => Build(DogDustDelay));

    public static Template<MoveBlockBehaviour> BlockMoveEnemySample { get; } = new(() => Build(EnemyDustDelay));

    private static MoveBlockBehaviour Build(float dustDelay)
    {
        var pack = MapController.CurrentGraphicPack;
        var root = new SceneObject("Dig");
        var slider = root.AddChild("Slider", new Vector2(-Side, 0));
        return root.Add(new MoveBlockBehaviour
        {
            MoveBlock = slider,
            Face = Cropped(slider.AddChild("Face"), pack.DigFace),
            AntiCutoffT = Cropped(Hidden(root, "Breach", new(0, Side)), pack.DarkSprites[0]),
            AntiCutoffB = Cropped(Hidden(root, "Breach", new(0, -Side)), pack.DarkSprites[0]),
            BorderEndT = Crumbs(slider, new(CrumbsBehindFace, Side)),
            BorderEndB = Crumbs(slider, new(CrumbsBehindFace, -Side)),
            InnerLeftTopBorder = Crumbs(root, new(-Side, Side)),
            InnerLeftBottomBorder = Crumbs(root, new(-Side, -Side)),
            dustAnimation = GroundEffects.DigDust,
            dustDelay = dustDelay,
        });
    }

    private static CroppedSprite Cropped(SceneObject holder, Sprite sprite) =>
        holder.Add(new CroppedSprite(sprite) { SortingLayer = SortingLayers.Map, Order = GroundOrder.DigFace });

    private static SceneObject Crumbs(SceneObject parent, Vector2 position)
    {
        var sprite = MapController.CurrentGraphicPack.CornerEnd;
        var crumbs = new SpriteVisual(sprite) { SortingLayer = SortingLayers.Map, Order = GroundOrder.Crumbs };
        return Hidden(parent, "Crumbs", position).Add(crumbs).Object;
    }

    private static SceneObject Hidden(SceneObject parent, string name, Vector2 position) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = position, Active = false });
}
