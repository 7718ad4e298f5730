/*
 * Builds the objects that a MoveBlockBehaviour works with, as two templates that differ only in
 * their dust delay. Under the root hang the slider, which starts at the cell's left edge, and the
 * parts that do not travel with it: two covers and two crumbs. The dig face and two more crumbs
 * hang on the slider and move along. Covers and crumbs start inactive, the slider and face do not.
 */
namespace Mudpaw.World;

/// <summary>The sliding part of a running dig.</summary>
public static class DigTemplates
{
    private const float DogDustDelay = 0.15f;
    private const float EnemyDustDelay = 1;
    private const float Side = 0.5f;
    /// <summary>
    /// Measured from the slider, which starts at -0.5, so these crumbs begin at x = -0.7 under the
    /// root.
    /// </summary>
    private const float CrumbsBehindFace = -0.2f;

    /// <summary>Wider than a cell, because the wall that it covers is.</summary>
    private const float CoverWidth = 1.1f;

    public static Template<MoveBlockBehaviour> BlockMoveSample { get; } = new(() => Build(DogDustDelay));

    public static Template<MoveBlockBehaviour> BlockMoveEnemySample { get; } = new(() => Build(EnemyDustDelay));

    private static MoveBlockBehaviour Build(float dustDelay)
    {
        // Sprites come from the pack that is current when this runs.
        var pack = MapController.CurrentGraphicPack;
        var root = new SceneObject("Dig");
        var slider = root.AddChild("Slider", new Vector2(-Side, 0));
        return root.Add(new MoveBlockBehaviour
        {
            MoveBlock = slider,
            Face = Cropped(slider.AddChild("Face"), pack.DigFace),
            AntiCutoffT = Cover(root, Side),
            AntiCutoffB = Cover(root, -Side),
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

    private static CroppedSprite Cover(SceneObject root, float y)
    {
        var holder = Hidden(root, "Breach", new Vector2(0, y));
        holder.LocalScale = new Vector2(CoverWidth, 1);
        return Cropped(holder, MapController.CurrentGraphicPack.DarkSprites[0]);
    }

    private static SceneObject Crumbs(SceneObject parent, Vector2 position)
    {
        var sprite = MapController.CurrentGraphicPack.CornerEnd;
        var crumbs = new SpriteVisual(sprite) { SortingLayer = SortingLayers.Map, Order = GroundOrder.Crumbs };
        return Hidden(parent, "Crumbs", position).Add(crumbs).Object;
    }

    /// <summary>
    /// Inactive from the start, so a cover or crumb stays unseen until its object is made active.
    /// </summary>
    private static SceneObject Hidden(SceneObject parent, string name, Vector2 position) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = position, Active = false });
}
