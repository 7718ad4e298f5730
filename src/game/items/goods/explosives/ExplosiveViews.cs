/*
 * Assembles the scene objects of the dynamite and the rocket and returns the behaviour that drives
 * each. The root carries the footing and the behaviour, while pictures, effects and trigger zones
 * sit on children, so that they can be scaled, hidden or moved apart from it. What belongs to a
 * later moment (the flare, the ignition flame and the flying rocket) is built inactive, and the
 * behaviours switch it on.
 */
namespace Mudpaw.Items;

/// <summary>Builds the dynamite and the rocket, both in front of the dog that sets them down.</summary>
internal static class ExplosiveViews
{
    private const int InFront = SortingLayers.Foreground;
    private const float StickHeight = 0.12f;
    private const float DigitSize = 0.55f;
    private const float EnemyReach = 0.35f;
    private const float RocketHeight = 0.22f;
    private const float RocketRadius = 0.15f;

    /// <summary>In the pictures of both sizes.</summary>
    private static readonly Vector2 FuseTip = new(0.17f, 0.23f);
    private static readonly Vector2 Nozzle = new(-0.29f, 0);

    public static TNTBehaviour AddTnt(SceneObject root, GoodDefinition definition)
    {
        root.AddFooting(StickHeight);
        // The throb scales this child about its own origin, StickHeight below the root, so the
        // stick swells from there. The digit hangs on the root instead and keeps its size.
        var foot = root.AddChild("Stick", new Vector2(0, -StickHeight));
        foot.Animate(new Clip("Throb").Scale(foot, (0, 0.9f), (0.25f, 0.98f), (0.5f, 0.9f)).Looping());
        var stick = foot.AddPicture(definition.icon, new Vector2(0, GoodParts.IconFoot), InFront).Object;
        AddSpark(stick, FuseTip);

        var tnt = root.Add(new TNTBehaviour(definition)
        {
            NumberText = root.AddChild("Digit").Add(new TextMesh("", DigitSize)
            {
                Color = Theme.Gold,
                Alpha = 0,
                HasOutline = true,
                SortingLayer = SortingLayers.UI,
            }),
            explodeGO = AddFlare(stick),
            Fuse = root.AddSound(),
        });

        // The trigger needs the finished behaviour, so the zone is built last. It meets only the
        // Default layer, and TntEnemyTrigger then checks the tag.
        var zone = root.AddChild(new SceneObject("EnemyZone") { Layer = Layers.Items });
        zone.Add(new CircleCollider { Radius = EnemyReach, IsZone = true, Meets = Physics.Mask(Layers.Default) });
        zone.Add(new TntEnemyTrigger(tnt));
        return tnt;
    }

    public static RocketBehaviour AddRocket(SceneObject root, GoodDefinition definition)
    {
        var standing = root.AddPicture(definition.icon, Vector2.Zero, InFront).Object;
        standing.PopUp();
        AddSpark(standing, Nozzle);
        var ignition = AddFlame(standing);
        ignition.Active = false;

        var flying = root.AddPicture(definition.icon, Vector2.Zero, InFront).Object;
        flying.Active = false;
        flying.Layer = Layers.Items;
        // A body of its own lets this child fly off while the root stays where the rocket stood.
        flying.Add(new Body { Kind = BodyKind.Kinematic });
        var targets = Surroundings.SolidMask | Physics.Mask(Layers.Default);
        flying.Add(new CircleCollider { Radius = RocketRadius, IsZone = true, Meets = targets });
        flying.AddParticles("main/effects/rocket-trail", 2 * Nozzle);
        AddFlame(flying);

        // The 10 seconds run from the start of the root and include the 1.4 seconds of fuse and
        // ignition, which leaves about 8.6 for the flight.
        root.Add(new AutoDestroyRocket());
        return root.Add(new RocketBehaviour(definition)
        {
            Body = root.AddFooting(RocketHeight),
            Standing = standing,
            Explosion = ignition,
            Move = flying.Add(new RocketPartBehaviour()),
        });
    }

    private static void AddSpark(SceneObject parent, Vector2 place)
    {
        var spark = parent.AddPicture(Assets.Sprite("main/goods/fuse_spark"), place, SortingLayers.Effects).Object;
        spark.Animate(new Clip("Fizz")
            .Scale(spark, (0, 0.7f), (0.07f, 1.2f), (0.2f, 0.7f))
            .Turn(spark, (0, 0, Ease.Linear), (0.2f, 120))
            .Looping());
        // The particles hang on the parent and not on the spark, whose scaling and turning would
        // otherwise carry over to them.
        parent.AddParticles("main/effects/fuse-sparks", place);
    }

    private static SceneObject AddFlare(SceneObject stick)
    {
        var flare = stick.AddPicture(Assets.Sprite("main/effects/glow"), Vector2.Zero, SortingLayers.Effects);
        flare.Color = Theme.Gold;
        flare.Blend = Blend.Add;
        flare.Object.Active = false;
        // Grows for 0.4 seconds, the same time that TNTBehaviour waits between showing the flare
        // and the blast; change the two together.
        flare.Object.Animate(new Clip("Flare").Scale(flare.Object, (0, 0.2f, Ease.InQuad), (0.4f, 1.4f)));
        return flare.Object;
    }

    private static SceneObject AddFlame(SceneObject rocket)
    {
        var (first, second) = (Assets.Sprite("main/goods/rocket_flame_0"), Assets.Sprite("main/goods/rocket_flame_1"));
        var flame = rocket.AddPicture(first, Nozzle, InFront);
        flame.Order = -1;
        // The length of 0.14 gives each of the two pictures 0.07 seconds.
        flame.Object.Animate(new Clip("Burn", 0.14f)
            .Steps<Sprite>(sprite => flame.Sprite = sprite, (0, first), (0.07f, second))
            .Looping());
        return flame.Object;
    }
}
