/*
 * Builds the logo as a scene tree and puts its motion, sound and mud on the time line of one clip.
 * Build starts nothing itself: it hands the clip's player and the paw picture to
 * FirstSceneGameLoader, which hides the paw, plays the clip and waits until it stops. The disc,
 * pad, toes and sprout hang under one Stamp object, so its squash moves them together.
 */
namespace Mudpaw.App;

/// <summary>The logo: a muddy paw stamps itself onto a disc, toe by toe, and a sprout shoots up behind it.</summary>
public static class LogoView
{
    /// <summary>
    /// Leaves a tenth of a second of rest after the last key, the sprout's at 1.6.
    /// </summary>
    private const float Seconds = 1.7f;
    private const float StampTime = 0.45f;
    private const float ToeDelay = 0.08f;

    /// <summary>
    /// The pairs mirror each other in X and Tilt, and the order here is the order in which the toes
    /// appear.
    /// </summary>
    private static readonly (float X, float Y, float Tilt)[] Toes =
        [(-0.76f, 0.13f, 24), (-0.3f, 0.6f, 8), (0.3f, 0.6f, -8), (0.76f, 0.13f, -24)];

    public static SceneObject Build()
    {
        var root = new SceneObject("Logo");
        root.AddChild("Camera").Add(new Camera { Background = Theme.Cream });
        var dogImage = AddPart(root, "common/icons/paw", Vector2.Zero);

        var logo = root.AddChild("Stamp", new Vector2(0, -0.3f));
        var sprout = AddPart(logo, "common/logo/sprout", new Vector2(0, 1.42f));
        var disc = AddPart(logo, "common/logo/disc", Vector2.Zero);
        var pad = AddPart(logo, "common/logo/pad", new Vector2(0, -0.36f));
        var mud = logo.Add(new ParticleVisual(Splash()) { PlaysOnEnable = false, Order = 1 });
        // The logo plays before any bundle is checked; a missing sound bundle is for the loader to report.
        var sting = logo.AddSound(clip: SoundClip.Find("audio/rewards/LogoSting"));

        var clip = new Clip("Logo", Seconds)
            .Event(0, () => sting.Play())
            .Scale(disc, (0, 0, Ease.OutBack), (0.35f, 1))
            .Scale(pad, (0, 0, Ease.Step), (0.3f, 2.2f, Ease.InQuad), (StampTime, 0.85f, Ease.OutBack), (0.65f, 1))
            .Scale(logo, (StampTime, 1, Ease.OutQuad), (0.52f, 0.93f, Ease.OutBack), (0.75f, 1))
            .Event(StampTime, mud.Play)
            .Scale(sprout, (0.95f, 0, Ease.OutElastic), (1.6f, 1));
        foreach (var (index, (x, y, tilt)) in Toes.Index())
        {
            var toe = AddPart(logo, "common/logo/toe", new Vector2(x, y));
            toe.LocalRotation = tilt;
            // Index 0 starts at 0.45 + 0.08 = 0.53. Index 3 starts at 0.77 and ends at 0.97, just
            // after the sprout has begun at 0.95.
            var start = StampTime + (index + 1) * ToeDelay;
            clip.Scale(toe, (start, 0, Ease.OutBack), (start + 0.2f, 1));
        }

        // Must not play by itself: the loader first brings in the loading scene and hides the paw.
        var player = logo.Add(new ClipPlayer(clip) { Unscaled = true, PlaysOnEnable = false });
        player["Logo"].Pose();
        root.AddChild("Loader").Add(new FirstSceneGameLoader(player, dogImage));
        return root;
    }

    private static SceneObject AddPart(SceneObject parent, string spriteId, Vector2 position)
    {
        var sprite = Assets.Sprite(spriteId);
        return parent.AddChild(sprite.Name, position).Add(new SpriteVisual(sprite)).Object;
    }

    private static ParticleStyle Splash() => new()
    {
        Sprites = [Assets.Sprite("common/logo/splash")],
        Burst = 16,
        Life = (0.5f, 0.8f),
        Speed = (4, 7),
        Direction = (0, 180),
        Gravity = new Vector2(0, -12),
        Spin = (-200, 200),
    };
}
