namespace Mudpaw.Progression;

/// <summary>
/// The grandmother's porch: her figure, the zone where she talks, the zones of her task buttons, the achievement
/// button of older saves and the bush beside it.
/// </summary>
public static class GrandmaSetup
{
    private const string RigId = "locations_common/people/grandmother";
    private const string BushSprite = "locations_common/people/grandmother/quest-bush";

    /// <summary>How she dresses in each main world, and the bush beside her there.</summary>
    private static readonly (string Skin, string Bush)[] Worlds =
    [
        ("garden", BushSprite),
        ("quarry", BushSprite + "-quarry"),
        ("sands", BushSprite + "-sands"),
    ];
    private const int FigureOrder = -5;

    private static readonly GrandmaPlaces Places = new(new(0.6f, 0.13f), new(4, 0.13f), new(13, 0.13f), 1.6f);
    private static readonly Vector2 ZoneSize = new(2.6f, 1.2f);
    private static readonly Vector2 AboveGround = new(0, 0.6f);
    private static readonly Vector2 BushPosition = new(-1.6f, 0.6f);
    private static readonly Vector2 BushSize = new(1.4f, 1.2f);

    public static Template Porch { get; } = new(Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Grandmother");
        var figure = root.AddChild("Figure", Places.start);
        var world = Worlds[Math.Clamp(LevelController.currentMainLevel, 0, Worlds.Length - 1)];
        var rig = figure.Add(new RigVisual(RigId, world.Skin)
        {
            SortingLayer = SortingLayers.Surface,
            Order = FigureOrder,
        });
        var talk = Zone(root, "Talk");
        talk.Add(new GrandmaAnimatorTrigger());
        figure.Add(new TaskLocationGrandmaController(rig, Places) { trigger = talk });

        TaskZone(root, "Offer", WorldButtonsTypes.LOCATION_START, TaskLocationState.NOT_STARTED);
        // While her task runs, the button opens it to follow or to give up: it starts nothing.
        TaskZone(root, "Running", WorldButtonsTypes.LOCATION_START, TaskLocationState.STARTED, label: "UI.WorldButtons.Task");
        TaskZone(root, "Done", WorldButtonsTypes.LOCATION_AWARD, TaskLocationState.WAIT_AWARD);
        TaskZone(root, "Waiting", WorldButtonsTypes.LOCATION_TIMER, TaskLocationState.WAIT_AVAILABLE, timer: true);
        Zone(root, "Achievements").Add(new AchievementTrigger());

        var bush = root.AddChild("QuestBush", BushPosition);
        bush.AddChild("Picture", -AboveGround).Add(new SpriteVisual(Assets.Sprite(world.Bush))
        {
            SortingLayer = SortingLayers.Surface,
            Order = FigureOrder - 1,
        });
        bush.Add(new BoxCollider { Size = BushSize, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        bush.Add(new QuestBushTrigger());
        return root;
    }

    private static void TaskZone(
        SceneObject root, string name, WorldButtonsTypes type, TaskLocationState state, bool timer = false,
        string? label = null)
    {
        var trigger = Zone(root, name).Add(new LocationTaskTrigger { type = type, stateForEnable = state, label = label });
        if (timer)
            trigger.timerButton = new TaskTimer();
    }

    private static SceneObject Zone(SceneObject root, string name)
    {
        var zone = root.AddChild(name, Places.start + AboveGround);
        zone.Add(new BoxCollider { Size = ZoneSize, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        return zone;
    }

    /// <summary>
    /// The countdown to the next task, read from the controller of the scene that is running. It shows before the
    /// first task and after each reward, so it says what it counts.
    /// </summary>
    private sealed class TaskTimer : ITimerSource
    {
        public string GetTime() => TaskLocationController.Existing?.GetTime() is { } left
            ? Texts.Format("UI.WorldButtons.NextTask", left)
            : "";
    }
}
