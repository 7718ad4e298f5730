/*
 * Builds the templates for the two arrows, which share picture, size and tuning and differ in the
 * bullet's kind and the frost tint. The bullet drives the body added here and is spent through the
 * zone contacts of the collider.
 */
namespace Mudpaw.Hazards;

/// <summary>The arrows that idols and shooters fire.</summary>
public static class Arrows
{
    private const string Look = "locations_common/hazards/arrow/arrow";
    private const float TipRadius = 0.08f;

    private static readonly Color Frost = Color.Hex("#b8e4ff");

    /// <summary>It meets the dog and what the dog stands on, and flies through every zone.</summary>
    private static readonly int Targets = Physics.Mask(Layers.Player, Layers.Map, Layers.Stones, Layers.Footing);

    public static Template<PoisonBullet> Poison { get; } = new(() => Build(BulletType.Poison));

    public static Template<PoisonBullet> FrostArrow { get; } = new(() => Build(BulletType.Freeze));

    private static PoisonBullet Build(BulletType kind)
    {
        var tuning = Assets.Data<BulletTuning>("main/tuning/bullets");
        var root = new SceneObject($"{kind}Arrow");
        // A zone, because the bullet learns of a hit through OnZoneEnter. Only the layers in
        // Targets are met.
        root.Add(new CircleCollider { Radius = TipRadius, IsZone = true, Meets = Targets });
        var picture = root.Add(new SpriteVisual(Assets.Sprite(Look)) { SortingLayer = SortingLayers.Items });
        if (kind == BulletType.Freeze)
            picture.Color = Frost;

        return root.Add(new PoisonBullet
        {
            rb = root.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 }),
            speedMove = tuning.Speed,
            damageValue = tuning.Damage,
            timeActive = tuning.FreezeSeconds,
            bulletType = kind,
        });
    }
}
