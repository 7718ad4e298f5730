/*
 * Builds the scene objects that dress a world item: captions, a turning highlight, a price tag and
 * a burst of sparkles. AddHighlight and AddPrice hang a root under the object they are given and
 * make their texts through AddCaption. Both roots begin at scale zero, but only the highlight
 * starts its own growth. Sparkle stands apart, as it spawns an object on the stage that is timed
 * to be destroyed.
 */
namespace Mudpaw.Items;

/// <summary>The labels and effects around a world item.</summary>
internal static class ItemViews
{
    public const string Highlight = "Highlight";

    private const int CaptionOrder = 45;
    private const float GrowSeconds = 0.2f;
    private const float RaysTurnSeconds = 6;
    private const float RaysScale = 0.62f;
    private const float TitleSize = 0.26f;
    private const float SubtitleSize = 0.24f;
    private const float PriceSize = 0.4f;
    private const float SparkleLife = 1;

    /// <summary>
    /// Loaded at the first burst and kept in the backing field, so later bursts reuse the same
    /// style.
    /// </summary>
    private static ParticleStyle Sparkles => field ??= Assets.Data<ParticleStyle>("main/effects/find-sparkles");

    public static TextMesh AddCaption(SceneObject parent, string text, float size, Vector2 position) =>
        parent.AddChild("Text", position).Add(new TextMesh(text, size)
        {
            HasOutline = true,
            SortingLayer = SortingLayers.UI,
            Order = CaptionOrder,
        });

    /// <summary>Turning rays behind a picture and its name above, growing from nothing.</summary>
    public static SceneObject AddHighlight(SpriteVisual picture, Color color, string title, string subtitle = "")
    {
        var root = picture.Object.AddChild(Highlight);
        var rays = root.AddChild("Rays");
        rays.LocalScale = new Vector2(RaysScale);
        rays.Add(new SpriteVisual(Assets.Sprite("common/kit/rays"))
        {
            Color = color,
            SortingLayer = picture.SortingLayer,
            Order = picture.Order - 1,
        });
        AddCaption(root, title, TitleSize, new(0, 0.56f));
        AddCaption(root, subtitle, SubtitleSize, new(0, 0.86f)).Color = color;

        root.LocalScale = Vector2.Zero;
        Tween.On(root).Scale(1, GrowSeconds);
        // Only the rays' object turns, so the captions beside it keep their angle. With linear
        // easing, 360 degrees in 6 seconds is a steady 60 degrees a second.
        Tween.On(rays).Turn(-360, RaysTurnSeconds, Ease.Linear);
        return root;
    }

    /// <summary>A coin and a sum, at scale 0.</summary>
    public static SceneObject AddPrice(SceneObject item, int price)
    {
        var root = item.AddChild("SellAnimationCost");
        var sum = AddCaption(root, price.ToString(Texts.Culture), PriceSize, new(0.25f, 0));
        sum.Color = Theme.Gold;
        // Half the text's width moves the coin left, so a longer price pushes it further out: a
        // width of 0.6 gives x = -0.35. The size can only be read once the caption exists.
        root.AddChild("Coin", new(-sum.TextSize.X / 2 - 0.05f, 0))
            .Add(new SpriteVisual(Assets.Sprite("main/pickups/coin")) { SortingLayer = SortingLayers.UI });
        // Nothing here scales it up again, so the tag stays unseen until the caller does.
        root.LocalScale = Vector2.Zero;
        return root;
    }

    public static void Sparkle(Vector2 position)
    {
        // The burst has no item as its parent, so removing the item at the same moment does not
        // cut it short.
        var burst = new SceneObject("Sparkles") { LocalPosition = position };
        burst.Add(new ParticleVisual(Sparkles) { SortingLayer = SortingLayers.Effects });
        Stage.Spawn(burst).Destroy(SparkleLife);
    }
}
