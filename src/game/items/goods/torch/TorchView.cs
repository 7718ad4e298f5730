/*
 * Assembles a standing torch under a given root: the body picture, a fire with embers and three
 * flames, and a looping crackle. AddTo builds these first, because the LighterBehaviour it returns
 * is handed the body, the fire and the sound source. AddFlame makes each flame as a picture with a
 * looping clip of its own.
 */
namespace Mudpaw.Items;

/// <summary>Builds the placed torch.</summary>
internal static class TorchView
{
    private const float HeadHeight = 0.5f;
    private const float CrackleDistance = 5;
    private const float CrackleVolume = 0.7f;

    private static readonly Vector2 EmberPlace = new(0, 0.25f);
    private static readonly Rect BlazeArea = Rect.Around(Vector2.Zero, new Vector2(2.5f));

    public static LighterBehaviour AddTo(SceneObject root, GoodDefinition definition)
    {
        root.AddFooting(GoodParts.StandingHeight);
        // The body is lowered by the same height that the footing gets, so the root lies that far
        // above the picture's place.
        var foot = new Vector2(0, -GoodParts.StandingHeight);
        var body = root.AddPicture(Assets.Sprite("main/goods/torch_body"), foot, SortingLayers.Items);
        body.Order = 1;
        body.Object.PopUp();

        var fire = body.Object.AddChild("Fire", new Vector2(0, HeadHeight));
        var blaze = fire.AddChild("Blaze", Vector2.Zero);
        // The gate sits on Fire and is handed its child Blaze, so embers and flames hang under
        // Blaze, not directly under Fire.
        fire.Add(new ViewGate(blaze, BlazeArea));
        blaze.AddParticles("main/effects/torch-embers", EmberPlace);
        blaze.Add(new LightFault(
        [
            AddFlame(blaze, "main/goods/torch_flame_0", seconds: 0.43f),
            AddFlame(blaze, "main/goods/torch_flame_1", seconds: 0.59f),
            AddFlame(blaze, "main/goods/torch_flame_2", seconds: 0.71f),
        ]));

        var crackle = root.AddSound(clip: SoundClip.Get("audio/world/Torch"), loop: true);
        return root.Add(new LighterBehaviour(definition)
        {
            Renderer = body,
            Fire = fire,
            Audio = root.Add(new AudioDistanceSource(crackle, CrackleDistance)
            {
                AutoPlayDisabled = true,
                maxValue = CrackleVolume,
            }),
        });
    }

    /// <summary>Each flame dances at its own pace, so that together they never repeat.</summary>
    private static SpriteVisual AddFlame(SceneObject fire, string spriteId, float seconds)
    {
        var flame = fire.AddPicture(Assets.Sprite(spriteId), Vector2.Zero, SortingLayers.Items);
        // Both tracks end on the value they start from, so the loop has no jump. At 0.43 s the
        // flame is tallest after 0.215 s but leans furthest after about 0.143 s.
        flame.Object.Animate(new Clip("Dance")
            .ScaleY(flame.Object, (0, 0.75f), (seconds / 2, 1), (seconds, 0.75f))
            .Turn(flame.Object, (0, -6), (seconds / 3, 6), (seconds, -6))
            .Looping());
        return flame;
    }
}
