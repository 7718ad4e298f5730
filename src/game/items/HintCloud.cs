namespace Mudpaw.Items;

/// <summary>A cloud with a picture that pops up over a box, a chest or a door.</summary>
public sealed class HintCloud(ClipPlayer player, SpriteVisual picture) : Component
{
    private const float Seconds = 0.25f;

    private static readonly Vector2 Middle = new(0, 0.71f);

    private bool isShown;

    public SpriteVisual Picture => picture;

    /// <summary>Adds a cloud that is not shown yet, with the tip of its tail at a place.</summary>
    public static HintCloud AddTo(SceneObject parent, Vector2 place, Sprite? sprite = null)
    {
        var root = parent.AddChild("HintCloud", place);
        root.LocalScale = Vector2.Zero;
        root.Add(new SpriteVisual(Assets.Sprite("main/hud/hint_cloud")) { SortingLayer = SortingLayers.UI });
        var picture = root.AddChild("Picture", Middle)
            .Add(new SpriteVisual { Sprite = sprite, SortingLayer = SortingLayers.UI, Order = 1 });
        var player = root.Add(new ClipPlayer(
            new Clip(HintViews.CloudIn).Scale(root, (0, 0, Ease.OutBack), (Seconds, 1)),
            new Clip(HintViews.CloudOut).Scale(root, (0, 1, Ease.InQuad), (Seconds, 0))));
        return root.Add(new HintCloud(player, picture));
    }

    public void Show() => Switch(true);

    public void Hide() => Switch(false);

    private void Switch(bool shown)
    {
        if (shown != isShown)
            player.PlayForwards(shown ? HintViews.CloudIn : HintViews.CloudOut);

        isShown = shown;
    }
}
