namespace Mudpaw.Tutorial;

/// <summary>
/// Builds the drawn pieces the man and the dog teach with: the speech cloud, the click catcher, the swiping hand and
/// the arrows, each with the clips drawn for it. Every piece starts hidden.
/// </summary>
public static class TutorialArt
{
    public const string Folder = "main/tutorial/";

    /// <summary>Wide enough for a long line in any language; the corners and the tail keep their size.</summary>
    private static readonly Vector2 CloudSize = new(520, 270);

    /// <summary>
    /// The cloud is placed over the speaker; its tail points at his face from the side away from the listener.
    /// </summary>
    private const float TipAside = 55;

    private const float CloudTextSize = 32;

    /// <summary>Over the world's buttons and screen arrows, which must not hide a word of it, and under the bars.</summary>

    // Where the words sit inside the cloud's body, and where the tapping finger points, from its edges.
    private static readonly Margins CloudText = new(56, 40, 50, 96);
    private static readonly Vector2 CloudTap = new(-64, 90);

    /// <summary>
    /// The man's cloud in the world. Its clips grow the root; the bubble below it is mirrored to speak to the left.
    /// </summary>
    public static TutorialSceneCloud AddCloud(SceneObject parent, TutorialSceneCloudDisabler catcher)
    {
        var canvas = Canvas.InWorld("SpeechCloud");
        canvas.SortingLayer = SortingLayers.UI;
        canvas.Order = SortingLayers.SpeechOrder;
        parent.AddChild(canvas.Element);
        var root = canvas.AddElement("Cloud");
        var side = root.AddElement("Side");
        var bubble = side.AddImage("Bubble", Folder + "speech_cloud").Sized(CloudSize.X, CloudSize.Y);
        bubble.Element.Pivot = PivotOf(bubble);
        bubble.Element.LocalPosition = new Vector2(TipAside, 0);
        var text = bubble.AddText("Text", size: CloudTextSize).Stretched(CloudText.Left, CloudText.Top, CloudText.Right, CloudText.Bottom);
        var tap = bubble.AddElement("TapSpot").At(Anchor.BottomRight, CloudTap.X, CloudTap.Y);
        var clips = root.Add(new StateAnimator(
            Clip.Load(Folder + "cloud/Show", root),
            Clip.Load(Folder + "cloud/Hide", root)));
        canvas.Element.Active = false;
        return canvas.Element.Add(new TutorialSceneCloud(clips, side, text, tap, catcher));
    }

    /// <summary>Over the whole screen: it dims the edges, and a hand taps by the cloud until the player clicks.</summary>
    public static TutorialSceneCloudDisabler AddClickCatcher(Canvas hud)
    {
        var catcher = hud.AddElement("ClickCatcher").Stretched();
        catcher.AddImage("Dim", Folder + "catcher_dim").Stretched();
        var tap = catcher.AddElement("Tap");
        tap.AddImage("Ring", Folder + "tap_ring").UseNaturalSize();
        var hand = tap.AddImage("Hand", Folder + "hand");
        hand.UseNaturalSize();
        hand.Element.Pivot = PivotOf(hand);
        var clips = catcher.Add(new StateAnimator(
                Clip.Load(Folder + "catcher/ClickForContinueShow", catcher),
                Clip.Load(Folder + "catcher/ClickForContinue", catcher),
                Clip.Load(Folder + "catcher/ClickForContinueHide", catcher))
            .Then("ClickForContinueShow", "ClickForContinue"));
        catcher.Active = false;
        return catcher.Add(new TutorialSceneCloudDisabler(clips, tap));
    }

    /// <summary>The hand that shows the first drag; its fingertip is where it is placed.</summary>
    public static SceneObject AddHand(SceneObject parent)
    {
        var hand = parent.AddChild("HandSwipe");
        var look = hand.Add(new SpriteVisual(Assets.Sprite(Folder + "hand")) { SortingLayer = SortingLayers.UI });
        hand.Add(new TutorHandSwipe(look));
        hand.Active = false;
        return hand;
    }

    /// <summary>An arrow in the world that bobs on its tip, at the point it shows.</summary>
    public static SceneObject AddWorldArrow(SceneObject parent, string name, Vector2 at)
    {
        var arrow = parent.AddChild(name, at);
        AddBobbingArrow(arrow);
        arrow.Active = false;
        return arrow;
    }

    /// <summary>An arrow that is moved onto a bar, a panel or a button of the interface, and points up at it.</summary>
    public static SceneObject AddInterfaceArrow(Canvas hud, string name)
    {
        var arrow = hud.AddElement(name).Sized(0).Hidden();

        // The drawing is made for the world: scaled up to the canvas, it keeps its size and its bob.
        var look = hud.Element.AddChild($"{name}Look");
        look.LocalScale = new Vector2(Canvas.UnitsPerCell);
        look.Active = false;
        AddBobbingArrow(look);
        arrow.Add(new InterfaceArrow(look));
        return arrow;
    }

    private static void AddBobbingArrow(SceneObject root)
    {
        root.AddChild("Arrow").Add(new SpriteVisual(Assets.Sprite(Folder + "world_arrow"))
        {
            SortingLayer = SortingLayers.UI,
        });
        root.Add(new ClipPlayer(Clip.Load(Folder + "arrow/Bob", root)) { PlaysOnEnable = true });
    }

    /// <summary>The sprite's own pivot, as a point of the image's rectangle, whose slices keep their size.</summary>
    private static Vector2 PivotOf(Image image)
    {
        var sprite = image.Sprite!;
        var fromCorner = -sprite.Bounds.Min * Canvas.UnitsPerCell;
        return fromCorner / image.Element.Size;
    }
}
