namespace Mudpaw.Hazards;

/// <summary>
/// Builds the slug and its shell. The slug's root is at its feet, with its body just above; the shell is a child
/// until the slug starts, when it moves under the registry with the zone that wakes the slug.
/// </summary>
public static class ShellEnemyTemplate
{
    public const string ShellRigId = "locations_common/hazards/shell/shell";
    public const string SlugSkin = "slug";

    private const float BodyRadius = 0.18f;
    private const float BiteRadius = 0.7f;
    private const float MoodRadius = 1.6f;
    private const float HearingRange = 8;

    /// <summary>The slug jumps out in front of its shell, and crawls back in behind its rim.</summary>
    private const int BehindTheSlug = -1;

    /// <summary>The zone is centred on the cell that the shell lies in, not on the shell at its floor.</summary>
    private static readonly Vector2 WakeZoneCenter = new(0, 0.44f);

    /// <summary>Its zones notice the dog alone, not the zones of other things.</summary>
    private static int TheDog => Physics.Mask(Layers.Player);

    /// <summary>It meets whatever the map holds, but passes through the dog and the dog's own zones.</summary>
    private static int BodyMeets => Physics.AllLayers & ~Physics.Mask(Layers.Player, Layers.DogZones);

    public static ShellEnemyBehaviour Build()
    {
        var tuning = ShellEnemyTuning.Current;
        var root = new SceneObject("ShellEnemy") { Tag = AbstractEnemyBehaviour.EnemyTag, Layer = Layers.Default };
        var body = root.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Locks = AxisLocks.Rotation });
        var feet = new Vector2(0, BodyRadius);
        root.Add(new CircleCollider { Radius = BodyRadius, Offset = feet, Meets = BodyMeets, Friction = 0 });

        var figure = root.AddChild("Pivot").AddChild("Figure");
        var skeleton = figure.Add(new RigVisual(IncellEnemyTemplate.RigId, SlugSkin));
        skeleton.SortingLayer = SortingLayers.Items;
        figure.Add(new OffScreenPause(skeleton));

        var shell = root.AddChild("Shell");
        var shellFigure = shell.Add(new RigVisual(ShellRigId) { SortingLayer = SortingLayers.Items, Order = BehindTheSlug });
        shell.Add(new OffScreenPause(shellFigure));

        var sound = new AudioDistanceSource(root.AddSound(), HearingRange) { AutoPlayDisabled = true };
        var animator = root.Add(new ShellEnemyAnimator
        {
            animation = skeleton,
            shellAnimation = shellFigure,
            audioSourceDistance = root.Add(sound),
        });

        var wakeZone = AddZone(shell, "WakeZone", tuning.wakeRadius, WakeZoneCenter);
        var biteZone = AddZone(root, "AttackZone", BiteRadius, feet);
        var enemy = root.Add(new ShellEnemyBehaviour
        {
            Body = body,
            animator = animator,
            AttackDamage = tuning.bite,
            speed = tuning.speed,
            digSpeed = tuning.digSpeed,
        });
        animator.behaviour = enemy;
        enemy.awakeTrigger = wakeZone.Add(new EnemyTrigger { enemy = enemy, method = "ShowStats" });
        enemy.AttackTrigger = biteZone.Add(new EnemyTrigger { enemy = enemy, method = "Attack" });
        wakeZone.Add(new ShellBehaviour { enemy = enemy });
        AddZone(root, "MoodZone", MoodRadius, feet).Add(new EnemyTrigger
        {
            enemy = enemy,
            method = "BecomeAgressive",
            OnExitMethod = "BecomePassive",
        });
        return enemy;
    }

    private static SceneObject AddZone(SceneObject parent, string name, float radius, Vector2 center)
    {
        var zone = parent.AddChild(new SceneObject(name) { Layer = Layers.DogZones });
        zone.Add(new CircleCollider { Radius = radius, Offset = center, IsZone = true, Meets = TheDog });
        return zone;
    }
}
