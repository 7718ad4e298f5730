namespace Mudpaw.UI;

/// <summary>Builds the things that point the player somewhere. Each starts hidden.</summary>
public static class HintViews
{
    public const string CloudIn = "CloudAnim";
    public const string CloudOut = "CloudAnimReverse";

    private const string TutorialArt = "main/tutorial/";
    private const float CloudSeconds = 0.3f;
    private const float TextHeight = 130;

    /// <summary>Below the bars at the top, where it covers neither the dog's first steps nor an open bag.</summary>
    private const float TextDrop = 230;
    private const float TextMargin = 320;

    private const string CloudClips = "main/tutorial/cloud/";
    private const float NpcCloudWidth = 520;
    private const float NpcCloudHeight = 210;
    private const float NpcTailWidth = 96;
    private const float NpcTailHeight = 80;
    private const float NpcTextMargin = 30;

    private static Vector2 TextPlatePadding => new(36, 22);

    private static Vector2 CloudMiddle => new(0.41f, 0.82f);

    /// <summary>The tip of the cloud's tail, within its picture.</summary>
    private static Vector2 NpcTailTip => new(0.21f, 0.075f);

    public static BeaconFlagBehaviour AddScreenArrow(Canvas arrows)
    {
        var root = arrows.AddElement("ScreenArrow").Hidden();
        root.AddImage("Arrow", TutorialArt + "screen_arrow").UseNaturalSize();
        root.Add(new ClipPlayer(Clip.Load(TutorialArt + "arrow/Nudge", root)) { PlaysOnEnable = true });
        return root.Add(new BeaconFlagBehaviour());
    }

    /// <summary>The arrow that would point at the first sticker of the HUD.</summary>
    public static SceneObject AddStickerArrow(Canvas hud)
    {
        var arrow = hud.AddImage("StickerTutorialArrow", "main/hud/new_arrow").Hidden();
        arrow.UseNaturalSize();
        return arrow.Element;
    }

    /// <summary>Dark words on a cream plate, which reaches a little beyond them.</summary>
    public static TutorialText AddTutorialText(Canvas hud)
    {
        var root = hud.AddElement("TutorialText").Across(Anchor.Top, TextHeight, -TextDrop, TextMargin);
        var plate = root.AddImage("Plate", TutorialArt + "text_plate").At(Anchor.Center).Element;
        var text = root.AddText("Text", size: Theme.HeadingSize).Stretched();
        var clips = root.Add(new StateAnimator(
            Clip.Load(TutorialArt + "text/" + TutorialText.ScaleClip, root),
            Clip.Load(TutorialArt + "text/" + TutorialText.ReverseScaleClip, root)));
        root.Active = false;
        return root.Add(new TutorialText(clips, text, plate, TextPlatePadding));
    }

    /// <summary>
    /// The cloud of someone who speaks on the surface. Its tail's tip is the point it is placed at, and the bubble
    /// stands above and to the right of it; mirrored, to the left.
    /// </summary>
    public static NPCUniversalCloud AddNpcCloud(SceneObject parent)
    {
        var canvas = Canvas.InWorld("NpcCloud");
        canvas.SortingLayer = SortingLayers.UI;
        canvas.Order = SortingLayers.SpeechOrder;
        parent.AddChild(canvas.Element);
        var cloud = canvas.AddElement("Cloud");
        var bubble = cloud.AddElement("Bubble");
        var plate = bubble.AddImage("Plate", "main/tutorial/speech_bubble")
            .At(Anchor.Center, -NpcTailWidth / 2, NpcTailHeight * 0.8f)
            .Pivoted(Anchor.BottomLeft)
            .Sized(NpcCloudWidth, NpcCloudHeight);
        bubble.AddImage("Tail", "main/tutorial/speech_tail").Sized(NpcTailWidth, NpcTailHeight).Pivoted(NpcTailTip);
        var text = plate.AddText("Text", size: Theme.BodySize).Stretched(NpcTextMargin);
        canvas.Element.Active = false;
        return canvas.Element.Add(new NPCUniversalCloud(bubble, text)
        {
            animation = canvas.Element.Add(new StateAnimator(
                Clip.Load(CloudClips + NPCUniversalCloud.ShowClip, cloud),
                Clip.Load(CloudClips + NPCUniversalCloud.HideClip, cloud).On("Hidden", () => canvas.Element.Active = false))),
        });
    }

    /// <summary>The dog's thought of its bowl: it pops up, sways while it waits, and goes once the dog has eaten.</summary>
    public static StateAnimator AddBowlCloud(SceneObject parent)
    {
        var root = parent.AddChild("BowlCloud");
        root.Active = false;
        root.AddChild("Cloud").Add(new SpriteVisual(Assets.Sprite(TutorialArt + "bowl_cloud"))
        {
            SortingLayer = SortingLayers.UI,
        });
        var animator = root.Add(new StateAnimator(
            Clip.Load(TutorialArt + "bowl/" + CloudIn, root),
            Clip.Load(TutorialArt + "bowl/CloudIdle", root),
            Clip.Load(TutorialArt + "bowl/" + CloudOut, root).On("Hidden", () => root.Active = false)));
        return animator.Then(CloudIn, "CloudIdle");
    }

    public static (StateAnimator Animator, SpriteVisual Thought) AddThoughtCloud(
        SceneObject parent, string name, string iconId)
    {
        var root = parent.AddChild(name);
        root.Active = false;
        var cloud = root.AddChild("Cloud");
        cloud.Add(new SpriteVisual(Assets.Sprite("main/hud/thought_cloud")) { SortingLayer = SortingLayers.UI });
        var thought = cloud.AddChild("Thought", CloudMiddle)
            .Add(new SpriteVisual(Assets.Sprite(iconId)) { SortingLayer = SortingLayers.UI, Order = 1 });

        var animator = root.Add(new StateAnimator(
            new Clip(CloudIn).Scale(cloud, (0, 0, Ease.OutBack), (CloudSeconds, 1)),
            new Clip(CloudOut).Scale(cloud, (0, 1, Ease.InQuad), (CloudSeconds, 0))));
        return (animator, thought);
    }
}
