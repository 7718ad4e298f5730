namespace Mudpaw.Tutorial;

/// <summary>Builds the tutorial's controller, its people and its pointers. They wake after the interface and the dog.</summary>
public static class TutorialSetup
{
    private const string PlanId = "location0/tutorial-stages";
    private const string ManRig = "locations_common/people/man/man";
    private const string ArrowSprite = "main/hud/new_arrow";
    private const string HandSprite = "common/icons/paw";
    private const float CloudWidth = 560;
    private const float CloudHeight = 300;
    private const float TextMargin = 56;
    private const float ManScale = 0.8f;
    private const float InterfaceArrowSize = 84;
    private const float InterfaceArrowGap = 100;

    private static readonly Vector2 ArrowLift = new(0, 0.6f);

    public static SceneObject Build(Camera camera, InterfaceController ui)
    {
        var plan = Assets.Data<TutorialPlan>(PlanId);
        var root = new SceneObject("Tutorial");
        camera.Object.Add(new TutorialSceneCameraScaler(camera, camera.Object.Get<FollowBehaviour>(), plan.zoom));

        var cast = root.AddChild("Cast").Add(new TutorialCast()).Object;
        var man = AddMan(cast, plan.man);
        var stages = plan.stages.Select(stage => BuildStage(cast, ui, stage, man.Object)).ToList();
        var view = new TutorialPresentation
        {
            Cloud = AddCloud(cast, AddClickCatcher(ui)),
            BallMan = man,
            BallManPosition = cast.AddChild("BallStart", plan.ballStart),
            HandSwipe = AddHand(cast),
        };

        root.Add(new TutorialSceneController(stages, view));
        return root;
    }

    private static ThrowableBallMan AddMan(SceneObject cast, Vector2 place)
    {
        var man = cast.AddChild("Man", place);
        man.LocalScale = new Vector2(ManScale);
        var rig = man.Add(new RigVisual(ManRig) { SortingLayer = SortingLayers.Items });
        man.Add(new RegisterSceneObject(SceneObjectTypes.GO_MAN));
        return man.Add(new ThrowableBallMan(rig));
    }

    private static TutorialSceneStage BuildStage(SceneObject cast, InterfaceController ui, StagePlan plan, SceneObject man)
    {
        var stage = new TutorialSceneStage(plan) { DialogNPC = plan.speaker.Length > 0 ? man : null };
        if (plan.arrow is { } at)
            stage.arrow = AddArrow(cast, $"{plan.type}Arrow", at, plan.arrowFollows ? plan.itemGUID : null);

        if (plan.arrowThirdStage)
            stage.arrowThirdStage = AddInterfaceArrow(ui, $"{plan.type}ThirdArrow");

        if (plan.zone is { } zone)
            AddZone(cast, plan.type, zone);

        return stage;
    }

    private static SceneObject AddArrow(SceneObject cast, string name, Vector2 at, string? follows)
    {
        var arrow = cast.AddChild(name, at);
        arrow.AddChild("Look", ArrowLift).Add(new SpriteVisual(Assets.Sprite(ArrowSprite))
        {
            SortingLayer = SortingLayers.UI,
        });
        if (follows is not null)
            arrow.Add(new TutorialSceneBallFollowBehaviour(follows));

        arrow.Active = false;
        return arrow;
    }

    // It is moved onto a bar, a panel or a button of the interface, and points up at it from below.
    private static SceneObject AddInterfaceArrow(InterfaceController ui, string name)
    {
        var arrow = ui.mainUiCanvas.AddElement(name).Sized(0).Hidden();
        var look = arrow.AddImage("Look", ArrowSprite).Sized(InterfaceArrowSize).At(0, -InterfaceArrowGap);
        look.Element.LocalRotation = 180;
        return arrow;
    }

    // The zone waits hidden for its stage, so that a dog already standing in it is met when the stage begins.
    private static void AddZone(SceneObject cast, TutorialSceneTypes type, Vector2 zone)
    {
        var trigger = cast.AddChild($"{type}Zone", new Vector2(zone.X, SurfaceScene.GroundLevel + 1));
        trigger.Layer = Layers.DogZones;
        trigger.Add(new BoxCollider { Size = new Vector2(zone.Y, 2), IsZone = true, Meets = Physics.Mask(Layers.Player) });
        trigger.Add(new TutorialSceneTrigger(type));
        trigger.Add(new TutorialSceneDependObject(type));
    }

    private static TutorialSceneCloud AddCloud(SceneObject cast, TutorialSceneCloudDisabler catcher)
    {
        var canvas = Canvas.InWorld("SpeechCloud");
        canvas.SortingLayer = SortingLayers.UI;
        cast.AddChild(canvas.Element);
        var bubble = canvas.AddImage("Bubble", "main/hud/hint_cloud").Sized(CloudWidth, CloudHeight);
        var text = bubble.AddText("Text", size: Theme.BodySize)
            .Across(Anchor.Center, CloudHeight - 2 * TextMargin, TextMargin / 2, TextMargin);
        canvas.Element.Active = false;
        return canvas.Element.Add(new TutorialSceneCloud(bubble.Element, text, catcher));
    }

    private static TutorialSceneCloudDisabler AddClickCatcher(InterfaceController ui)
    {
        var catcher = ui.mainUiCanvas.AddImage("ClickCatcher", "common/kit/white", Color.White.WithAlpha(0)).Stretched();
        catcher.Element.Active = false;
        return catcher.Element.Add(new TutorialSceneCloudDisabler());
    }

    private static SceneObject AddHand(SceneObject cast)
    {
        var hand = cast.AddChild("HandSwipe");
        var look = hand.Add(new SpriteVisual(Assets.Sprite(HandSprite)) { SortingLayer = SortingLayers.UI });
        hand.Add(new TutorHandSwipe(look));
        hand.Active = false;
        return hand;
    }
}
