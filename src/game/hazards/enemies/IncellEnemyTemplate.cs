namespace Mudpaw.Hazards;

/// <summary>Builds the winged creature: its body on the root, its zones on children, its figure on a pivot.</summary>
public static class IncellEnemyTemplate
{
    public const string RigId = "locations_common/hazards/creature/creature";

    private const float BodyRadius = 0.22f;
    private const float BiteRadius = 0.45f;
    private const float MoodRadius = 1.6f;
    private const float HearingRange = 8;

    /// <summary>A bite is seen, not hidden behind the dog.</summary>
    private const int InFrontOfDog = 1;

    /// <summary>The figure stands on its feet; this puts its middle on the body's.</summary>
    private static readonly Vector2 FigureOffset = new(0, -0.22f);

    /// <summary>It meets whatever the map holds, but passes through the dog and the dog's own zones.</summary>
    private static int BodyMeets => Physics.AllLayers & ~Physics.Mask(Layers.Player, Layers.DogZones);

    public static IncellEnemyBehaviour Build()
    {
        var root = new SceneObject("IncellEnemy") { Tag = AbstractEnemyBehaviour.EnemyTag, Layer = Layers.Default };
        var body = root.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Locks = AxisLocks.Rotation });
        root.Add(new CircleCollider { Radius = BodyRadius, Meets = BodyMeets, Friction = 0 });

        var figure = root.AddChild("Pivot").AddChild("Figure", FigureOffset);
        var skeleton = figure.Add(new RigVisual(RigId, "winged") { SortingLayer = SortingLayers.Player, Order = InFrontOfDog });
        figure.Add(new OffScreenPause(skeleton));

        var sound = new AudioDistanceSource(root.AddSound(), HearingRange) { AutoPlayDisabled = true };
        var animator = root.Add(new IncellEnemyAnimator { animation = skeleton, audioSourceDistance = root.Add(sound) });
        var tuning = EnemiesTuning.Current.incell;
        var enemy = root.Add(new IncellEnemyBehaviour
        {
            Body = body,
            animator = animator,
            AttackDamage = tuning.bite,
            speed = tuning.speed,
        });
        animator.behaviour = enemy;
        enemy.attackTrigger = AddZone(root, "AttackZone", BiteRadius, new EnemyTrigger { enemy = enemy, method = "Attack" });
        AddZone(root, "MoodZone", MoodRadius, new EnemyTrigger
        {
            enemy = enemy,
            method = "BecomeAgressive",
            OnExitMethod = "BecomePassive",
        });
        return enemy;
    }

    private static EnemyTrigger AddZone(SceneObject root, string name, float radius, EnemyTrigger trigger)
    {
        var zone = root.AddChild(new SceneObject(name) { Layer = Layers.DogZones });
        zone.Add(new CircleCollider { Radius = radius, IsZone = true });
        return zone.Add(trigger);
    }
}
