namespace Mudpaw.Progression;

/// <summary>The controllers of the portal and the pyramid in the game scene, and the portal's stand on the surface.</summary>
public static class PortalSetup
{
    private const float StickerX = 24 + 60 + 4 * 127 + 240;
    private const float StickerY = -24 - 60;
    private const float SwirlDegreesPerSecond = -40;
    private const float ClickSeconds = 0.35f;

    /// <summary>The stand is placed above the ground; the ring's pictures are drawn from the ground up.</summary>
    private static readonly Vector2 RingOrigin = new(0, -0.62f);
    private static readonly Vector2 RingMiddle = new(0, 1.16f);
    private static readonly Vector2 ZoneSize = new(2.6f, 1.2f);

    /// <summary>The portal on the surface, which the location's data names.</summary>
    public static Template Stand { get; } = new(BuildStand);

    public static SceneObject Build(InterfaceController ui)
    {
        var sticker = PortalSticker.AddTo(ui.TopBar, StickerX, StickerY);
        ui.AddWindow(new TutorialSceneMapScreen());
        var root = new SceneObject("Portal").Add(new PortalController(sticker)).Object;
        root.AddChild("Pyramid").Add(new PyramidController());
        return root;
    }

    private static SceneObject BuildStand()
    {
        var root = new SceneObject("PortalStand");
        var ring = root.AddChild("Ring", RingOrigin);
        var notFull = ring.AddPicture(Assets.Sprite("common/icons/portal"), RingMiddle, SortingLayers.Surface);
        notFull.Order = -7;
        notFull.Alpha = 0.25f;
        var swirl = ring.AddPicture(Assets.Sprite("location0bgscene/portal/swirl"), Vector2.Zero, SortingLayers.Surface);
        swirl.Order = -7;
        swirl.Object.Active = false;
        Tween.On(swirl.Object).Turn(360, 360 / -SwirlDegreesPerSecond, Ease.Linear).Loop();

        var places = LevelController.currentLevelData.partsTemplates.Select(part => PartPlace(ring, part)).ToList();
        var sparks = ring.AddParticles("main/effects/chest-glitter", RingMiddle);
        var glow = ring.AddParticles("main/effects/find-sparkles", RingMiddle);
        var whole = ring.AddParticles("main/effects/fuse-sparks", RingMiddle);
        whole.Active = false;

        root.Add(new LevelPortalBehaviour
        {
            PartsOnGround = places,
            fullPortalEffects = [whole],
            fullPortalSprite = swirl.Object,
            notFullPortalPlace = notFull.Object,
            animation = root.Add(new ClipPlayer(new Clip("SetPartOfTeleportAnim")
                .Scale(ring, (0, 1), (ClickSeconds / 2, 1.06f), (ClickSeconds, 1)))),
            startParticles = [sparks.Get<ParticleVisual>(), glow.Get<ParticleVisual>()],
        });
        root.AddDogZone(ZoneSize).Add(new PortalTrigger());
        root.AddDogZone(ZoneSize).Add(new PortalViewTrigger());
        return root;
    }

    private static SceneObject PartPlace(SceneObject ring, PortalPartDefinition part)
    {
        var place = ring.AddPicture(part.icon, Vector2.Zero, SortingLayers.Surface);
        place.Order = -5;
        return place.Object;
    }
}
