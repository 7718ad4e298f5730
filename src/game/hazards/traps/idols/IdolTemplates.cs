/*
 * Builds the templates from which idols and the cells of a poison cloud are copied. Each idol
 * starts in Statue, which makes the root and its picture; Arrow or BuildPoisoner then adds the
 * watch zone, the sound and the behaviour to that root. IdolBehaviour later turns and mirrors only
 * the Body child, so what must follow the statue's pose hangs there, and the rest on the root.
 */
namespace Mudpaw.EnemyObject.Idol;

/// <summary>The idols of the three kinds, and the cell of a poison cloud.</summary>
public static class IdolTemplates
{
    /// <summary>
    /// The names are keys of the Templates and Objects tables in IdolBehaviour, so a template that
    /// names an idol must spell them alike.
    /// </summary>
    public const string SplitterName = "idol-splitter";
    public const string TurretName = "idol-turret";
    public const string PoisonerName = "idol-poisoner";

    private const string Folder = "locations_common/hazards/idols";
    private const string CloudLook = "locations_common/hazards/poison-cloud/cloud";
    /// <summary>
    /// IdolBehaviour compares the playing entry's name with this one to hold attacks back during a
    /// turn.
    /// </summary>
    private const string RotateClip = "IdolRotate";
    private const float HearingRange = 9;

    /// <summary>Below the dog, and above the earth it stands in.</summary>
    private const int Order = -1;

    /// <summary>Where an arrow leaves each statue, at the tip of its beak or muzzle, in cells.</summary>
    private static readonly Vector2 SplitterBeak = new(-0.32f, 0.08f);
    /// <summary>
    /// Measured on a statue that faces left, at scale 1; facing right, the body's scale of -1 turns
    /// x from -0.46 into 0.46.
    /// </summary>
    private static readonly Vector2 TurretMouth = new(-0.46f, -0.12f);

    /// <summary>It shoots straight along the way it faces.</summary>
    public static Template<PoisonArrowIdol> Splitter { get; } = new(() =>
        Arrow(IdolType.splitter, "splitter", SplitterBeak, toPlayer: false, "b8d3f0a2-5e4c-5b1a-9f0e-3c2d1a7e6b01"));

    /// <summary>It aims at the dog.</summary>
    public static Template<PoisonArrowIdol> Turret { get; } = new(() =>
        Arrow(IdolType.turret, "turret", TurretMouth, toPlayer: true, "c4a9e1f7-2b6d-5e8c-8a3f-6d5b4c3a2e02"));

    public static Template<PoisonCloudIdol> Poisoner { get; } = new(BuildPoisoner);

    public static Template<PoisonCloudHelper> CloudCell { get; } = new(BuildCloudCell);

    private static IdolTuning Tuning => Assets.Data<IdolTuning>("main/tuning/idols");

    /// <summary>
    /// The shoot point is a child of the body, so it turns and mirrors with the picture.
    /// </summary>
    private static PoisonArrowIdol Arrow(IdolType type, string look, Vector2 mouth, bool toPlayer, string guid)
    {
        var (root, body) = Statue(look, guid);
        return root.Add(new PoisonArrowIdol
        {
            TemplateType = type,
            timeWait = Tuning.TimeWait,
            playerChecker = WatchZone(root),
            body = body,
            animation = body.Get<RigVisual>(),
            rotateAnimation = RotateClip,
            audioSource = Ears(root),
            shootPoint = body.AddChild("ShootPoint", mouth),
            arrowTemplate = Arrows.Poison,
            toPlayer = toPlayer,
        });
    }

    private static PoisonCloudIdol BuildPoisoner()
    {
        var (root, body) = Statue("poisoner", "d7e2b5c8-9a1f-5d3e-b6c4-2f8e7a1d9c03");
        return root.Add(new PoisonCloudIdol
        {
            TemplateType = IdolType.poisoner,
            timeWait = Tuning.TimeWait,
            playerChecker = WatchZone(root),
            body = body,
            animation = body.Get<RigVisual>(),
            rotateAnimation = RotateClip,
            audioSource = Ears(root),
            cloudTemplate = CloudCell,
            tuning = Tuning.Cloud,
        });
    }

    /// <summary>
    /// The look appears twice in the rig's path: "turret" gives
    /// locations_common/hazards/idols/turret/turret. Callers fetch the RigVisual back from the
    /// returned body.
    /// </summary>
    private static (SceneObject Root, SceneObject Body) Statue(string look, string guid)
    {
        var root = new SceneObject($"Idol-{look}");
        root.Add(new GuidForObject(guid));
        var body = root.AddChild("Body");
        body.Add(new RigVisual($"{Folder}/{look}/{look}") { SortingLayer = SortingLayers.Items, Order = Order });
        return (root, body);
    }

    /// <summary>
    /// Hung on the root, since on a wall the body's quarter turn would swap the zone's width and
    /// height.
    /// </summary>
    private static TriggerHelper WatchZone(SceneObject root)
    {
        var zone = root.AddChild("Watch");
        zone.Layer = Layers.DogZones;
        zone.Add(new BoxCollider { Size = new Vector2(Tuning.WatchWidth, Tuning.WatchHeight), IsZone = true });
        return zone.Add(new TriggerHelper());
    }

    private static AudioDistanceSource Ears(SceneObject root) =>
        root.Add(new AudioDistanceSource(root.AddSound(), HearingRange));

    /// <summary>
    /// The zone is one unit square, so a cloud over several cells needs a copy for each.
    /// </summary>
    private static PoisonCloudHelper BuildCloudCell()
    {
        var style = Assets.Data<ParticleStyle>(CloudLook);
        var root = new SceneObject("PoisonCloud") { Layer = Layers.DogZones };
        var emitter = root.AddChild("Emitter").Add(new ParticleVisual(style) { SortingLayer = SortingLayers.Effects });
        return root.Add(new PoisonCloudHelper
        {
            ps = emitter,
            boxColl = root.Add(new BoxCollider { Size = Vector2.One, IsZone = true }),
            triggerHelper = root.Add(new TriggerHelper()),
            speed = Tuning.Cloud.FillSeconds,
            emissionSize = style.Rate,
        });
    }
}
