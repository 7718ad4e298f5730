/*
 * Turns the tutorial plan into scene objects and hands them to a TutorialSceneController. Build
 * loads the plan, then makes the man, one TutorialSceneStage for each planned stage, and the
 * cloud, ball start and hand of the shared view; the controller is added last, once its stages and
 * view exist. World pieces hang under the Cast child of the returned root. The click catcher and
 * interface arrows go onto the main canvas and the zoom scaler onto the camera's object, all
 * outside that root.
 */
namespace Mudpaw.Tutorial;

/// <summary>Builds the tutorial's controller, its people and its pointers. They wake after the interface and the dog.</summary>
public static class TutorialSetup
{
    private const string PlanId = "location0/tutorial-stages";
    private const string ManRig = "locations_common/people/man/man";
    private const float ManScale = 0.8f;

    /// <summary>An arrow that rides on an item points at it from just above.</summary>
    private static readonly Vector2 FollowedArrowLift = new(0, 0.4f);

    public static SceneObject Build(Camera camera, InterfaceController ui)
    {
        var plan = Assets.Data<TutorialPlan>(PlanId);
        var root = new SceneObject("Tutorial");
        camera.Object.Add(new TutorialSceneCameraScaler(camera, camera.Object.Get<FollowBehaviour>(), plan.zoom));

        var cast = root.AddChild("Cast").Add(new TutorialCast()).Object;
        var man = AddMan(cast, plan.man);
        // The man must exist by now, since stages speak through him. ToList builds the arrows and
        // zones here and once; a lazy Select would build them again at each enumeration.
        var stages = plan.stages.Select(stage => BuildStage(cast, ui, stage, man.Object)).ToList();
        var view = new TutorialPresentation
        {
            Cloud = TutorialArt.AddCloud(cast, TutorialArt.AddClickCatcher(ui.mainUiCanvas)),
            BallMan = man,
            BallManPosition = cast.AddChild("BallStart", plan.ballStart),
            HandSwipe = TutorialArt.AddHand(cast),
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

    /// <summary>
    /// The world arrow, the interface arrow and the zone are each optional, made only when the plan
    /// asks for them. An empty speaker leaves DialogNPC null; any other text means the man.
    /// </summary>
    private static TutorialSceneStage BuildStage(SceneObject cast, InterfaceController ui, StagePlan plan, SceneObject man)
    {
        var stage = new TutorialSceneStage(plan) { DialogNPC = plan.speaker.Length > 0 ? man : null };
        if (plan.arrow is { } at)
            stage.arrow = AddArrow(cast, $"{plan.type}Arrow", at, plan.arrowFollows ? plan.itemGUID : null);

        if (plan.arrowThirdStage)
            stage.arrowThirdStage = TutorialArt.AddInterfaceArrow(ui.mainUiCanvas, $"{plan.type}ThirdArrow");

        if (plan.zone is { } zone)
            AddZone(cast, plan.type, zone);

        return stage;
    }

    private static SceneObject AddArrow(SceneObject cast, string name, Vector2 at, string? follows)
    {
        var arrow = TutorialArt.AddWorldArrow(cast, name, at);
        if (follows is not null)
            arrow.Add(new TutorialSceneBallFollowBehaviour(follows) { Above = FollowedArrowLift });

        return arrow;
    }

    // The zone waits hidden for its stage, so that a dog already standing in it is met when the stage begins.
    private static void AddZone(SceneObject cast, TutorialSceneTypes type, Vector2 zone)
    {
        // The zone's X is its place along the ground and its Y is a width, not a height: (12, 3)
        // gives a box 3 wide and 2 high, placed at x 12, one above GroundLevel.
        var trigger = cast.AddChild($"{type}Zone", new Vector2(zone.X, SurfaceScene.GroundLevel + 1));
        trigger.Layer = Layers.DogZones;
        trigger.Add(new BoxCollider { Size = new Vector2(zone.Y, 2), IsZone = true, Meets = Physics.Mask(Layers.Player) });
        trigger.Add(new TutorialSceneTrigger(type));
        trigger.Add(new TutorialSceneDependObject(type));
    }
}
