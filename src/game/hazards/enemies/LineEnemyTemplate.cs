namespace Mudpaw.Hazards;

/// <summary>
/// Builds a line: its row of heap elements, the zone that wakes its worm, and the worm, which crawls behind the
/// heap's front so that it sinks into the earth where the heap is higher than it.
/// </summary>
public static class LineEnemyTemplate
{
    public const string LeftEnd = "locations_common/hazards/worm-line/soil-end-left";
    public const string RightEnd = "locations_common/hazards/worm-line/soil-end-right";
    public const string WormSkin = "worm";

    private const string Soil = "locations_common/hazards/worm-line/soil";
    private const float BodyRadius = 0.2f;
    private const float BiteRadius = 0.45f;
    private const float HearingRange = 8;

    /// <summary>In front of the worm.</summary>
    private const int HeapOrder = 1;

    /// <summary>Its zones notice the dog alone, not the zones of other things.</summary>
    private static int TheDog => Physics.Mask(Layers.Player);

    /// <summary>It meets whatever the map holds, but passes through the dog and the dog's own zones.</summary>
    private static int BodyMeets => Physics.AllLayers & ~Physics.Mask(Layers.Player, Layers.DogZones);

    public static LineOfLineEnemy Build()
    {
        var tuning = LineEnemyTuning.Current;
        var root = new SceneObject("Line") { Layer = Layers.DogZones };
        var zone = root.Add(new BoxCollider { IsZone = true, Meets = TheDog });
        var cells = Enumerable.Range(0, tuning.elements).Select(index => AddHeap(AddElement(root, index))).ToArray();
        var worm = BuildWorm(root, tuning);
        root.Add(new EnemyTrigger { enemy = worm, method = "WakeUp", OnExitMethod = "Sleep" });

        var line = root.Add(new LineOfLineEnemy
        {
            cells = cells,
            leftChild = AddElement(root, -1),
            collider = zone,
            cellMargin = tuning.cellMargin,
            curve = tuning.curve,
            angleCurve = tuning.angleCurve,
            enemy = worm,
        });
        worm.line = line;
        return line;
    }

    /// <summary>An element one cell along, with its end cap waiting as its first child.</summary>
    private static SceneObject AddElement(SceneObject root, int index)
    {
        var element = root.AddChild($"Cell{index}", new Vector2(index, 0));
        var cap = element.AddChild("Cap");
        cap.Add(new SpriteVisual { SortingLayer = SortingLayers.Items, Order = HeapOrder });
        cap.Active = false;
        return element;
    }

    private static SpriteVisual AddHeap(SceneObject element) =>
        element.Add(new SpriteVisual(Assets.Sprite(Soil)) { SortingLayer = SortingLayers.Items, Order = HeapOrder });

    private static LineEnemyBehaviour BuildWorm(SceneObject line, LineEnemyTuning tuning)
    {
        var middle = (tuning.elements - 1) / 2f;
        var worm = new SceneObject("Worm") { Tag = AbstractEnemyBehaviour.EnemyTag, Layer = Layers.Default };
        line.AddChild(worm);
        worm.LocalPosition = new Vector2(middle, tuning.curve.At(0));
        var body = worm.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Locks = AxisLocks.Rotation });
        worm.Add(new CircleCollider { Radius = BodyRadius, Offset = new(0, BodyRadius), Meets = BodyMeets });

        var figure = worm.AddChild("Pivot").AddChild("Figure");
        var skeleton = figure.Add(new RigVisual(IncellEnemyTemplate.RigId, WormSkin));
        skeleton.SortingLayer = SortingLayers.Items;
        figure.Add(new OffScreenPause(skeleton));

        var sound = new AudioDistanceSource(worm.AddSound(), HearingRange) { AutoPlayDisabled = true };
        var animator = worm.Add(new LineEnemyAnimator { animation = skeleton, audioSourceDistance = worm.Add(sound) });
        var enemy = worm.Add(new LineEnemyBehaviour { Body = body, animator = animator, AttackDamage = tuning.bite });
        animator.behaviour = enemy;

        var bite = worm.AddChild(new SceneObject("AttackZone") { Layer = Layers.DogZones });
        bite.Add(new CircleCollider { Radius = BiteRadius, Offset = new(0, BodyRadius), IsZone = true, Meets = TheDog });
        bite.Add(new EnemyTrigger { enemy = enemy, method = "Attack" });
        return enemy;
    }
}
