namespace Mudpaw.Hazards;

/// <summary>
/// Builds the still shooter: the winged creature perched on one spot, with a watch zone around it, firing poison
/// arrows. No map places it; a template that wants one makes it from here.
/// </summary>
public static class StayShooterTemplate
{
    private const string Skin = "winged";
    private const float BodyRadius = 0.25f;
    private const float WatchRadius = 4;
    private const float SecondsBetweenShots = 2;
    private const float HearingRange = 8;

    public static Template<StayShooterEnemyBehaviour> Shooter { get; } = new(Build);

    /// <summary>Its zone notices the dog alone, not the zones of other things.</summary>
    private static int TheDog => Physics.Mask(Layers.Player);

    private static int BodyMeets => Physics.AllLayers & ~Physics.Mask(Layers.Player, Layers.DogZones);

    private static StayShooterEnemyBehaviour Build()
    {
        var root = new SceneObject("StayShooter") { Tag = AbstractEnemyBehaviour.EnemyTag, Layer = Layers.Default };
        var body = root.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0, Locks = AxisLocks.Rotation });
        root.Add(new CircleCollider { Radius = BodyRadius, Meets = BodyMeets });

        var figure = root.AddChild("Pivot").AddChild("Figure");
        var skeleton = figure.Add(new RigVisual(IncellEnemyTemplate.RigId, Skin));
        skeleton.SortingLayer = SortingLayers.Items;
        figure.Add(new OffScreenPause(skeleton));

        var sound = new AudioDistanceSource(root.AddSound(), HearingRange) { AutoPlayDisabled = true };
        var animator = root.Add(new AbstractEnemyAnimator { animation = skeleton, audioSourceDistance = root.Add(sound) });
        var watch = root.AddChild(new SceneObject("WatchZone") { Layer = Layers.DogZones });
        watch.Add(new CircleCollider { Radius = WatchRadius, IsZone = true, Meets = TheDog });

        var shooter = root.Add(new StayShooterEnemyBehaviour
        {
            Body = body,
            animator = animator,
            AttackDamage = new VersionDependensFloarValue(),
            playerChecker = watch.Add(new TriggerHelper()),
            timeShoot = SecondsBetweenShots,
            bulletTemplate = Arrows.Poison,
        });
        animator.behaviour = shooter;
        return shooter;
    }
}
