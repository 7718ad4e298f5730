/*
 * Each late frame, Place puts the object on a circle round the player's focus, turned towards the
 * target, and draws its image only while the target is out of view. SetParent chooses the target
 * and the picture that the view test prefers; without a picture, the test falls back on the
 * target's corners or its position. Callers switch the object on themselves, since SetParent does
 * not.
 */
namespace Mudpaw.UI;

/// <summary>An arrow on a circle round the dog that points at a target while that is out of view.</summary>
public class BeaconFlagBehaviour : ElementComponent
{
    private Visual? targetPicture;
    private bool skipNextUpdate;

    /// <summary>The target.</summary>
    public SceneObject? Parent
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>The circle's radius, in cells.</summary>
    public float range { get; init; } = 2;

    private Image? selfImage => field ??= Object.FindBelow<Image>();

    public static bool IsVisibleFrom(Element? element, Camera camera) =>
        element is not null && CountCornersVisibleFrom(element, camera) > 0;

    public static int CountCornersVisibleFrom(Element element, Camera camera)
    {
        var count = 0;
        ReadOnlySpan<Vector2> corners = [Anchor.TopLeft, Anchor.TopRight, Anchor.BottomLeft, Anchor.BottomRight];
        foreach (var corner in corners)
            count += camera.View.Contains(element.WorldArea.PointAt(corner)) ? 1 : 0;

        return count;
    }

    public void SetParent(SceneObject? p)
    {
        Parent = p;
        // Only the first child is searched for a picture; if that finds none, IsInView tests the
        // target itself.
        targetPicture = p?.Children is [var first, ..] ? first.Find<SpriteVisual>() : null;
        if (p is not null && Object.Parent != InterfaceController.instance.uiArrowsParent)
            Object.SetParent(InterfaceController.instance.uiArrowsParent, keepWorldPlacement: false);
    }

    public void SkipNextUpdate()
    {
        selfImage?.Enabled = false;
        skipNextUpdate = true;
    }

    public void Place()
    {
        // A skipped call uses up the flag and changes nothing else, so an image that
        // SkipNextUpdate turned off stays off until the following call.
        if (skipNextUpdate)
        {
            skipNextUpdate = false;
            return;
        }

        selfImage?.Enabled = Parent is not null && !IsInView(Parent);
        if (Parent is null)
            return;

        // With the focus at (0, 0), the target at (6, 8) and a range of 2, the direction is (0.6,
        // 0.8) and the arrow stands at (1.2, 1.6).
        var direction = (Parent.Position - PlayerFocus.Position).Normalized();
        Position = PlayerFocus.Position + range * direction;
        Object.Rotation = direction.Angle();
    }

    protected override void OnEnable() => selfImage?.Enabled = false;

    protected override void OnLateFrame() => Place();

    private bool IsInView(SceneObject target)
    {
        if (targetPicture.Exists())
            return targetPicture.IsInView;

        // The zones on the surface have neither picture nor size: they are in view when their spot is.
        var camera = InterfaceController.MainCamera;
        return target is Element element ? IsVisibleFrom(element, camera) : camera.View.Contains(target.Position);
    }
}
