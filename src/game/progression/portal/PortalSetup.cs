namespace Mudpaw.Progression;

/// <summary>The controllers of the portal and the pyramid in the game scene, and the portal's stand on the surface.</summary>
public static class PortalSetup
{
    private const float StickerX = 24 + 60 + 4 * 127 + 240;
    private const float StickerY = -24 - 60;
    private const float SwirlTurnSeconds = 9;
    private const float ClickSeconds = 0.35f;
    private const int HaloOrder = -8;
    private const int InsideOrder = -7;
    private const int StandOrder = -6;
    private const int PartOrder = -5;

    /// <summary>The stand is placed where the dog stands before it; its pictures are drawn from the ground.</summary>
    private static readonly Vector2 FootOffset = new(0, -0.62f);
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
        var look = Assets.Data<PortalLook>("locations_common/portal/places");
        var root = new SceneObject("PortalStand");
        var foot = root.AddChild("Foot", FootOffset);
        var ring = foot.AddChild("Ring", look.ringCentre.Place);
        Picture(foot, look.stand, StandOrder);
        var notFull = Picture(foot, look.unfinished, InsideOrder);
        // It turns about the middle of the ring; its picture is drawn from the foot, as the others are.
        var full = ring.AddChild("Full");
        Picture(full, look.full with { x = look.full.x - look.ringCentre.x, y = look.full.y - look.ringCentre.y }, InsideOrder);
        var halo = Picture(foot, look.halo, HaloOrder);
        full.Active = halo.Active = false;
        var places = LevelController.currentLevelData.partsTemplates
            .Select((part, index) => PartPlace(foot, part, look.parts[index]))
            .ToList();
        // Played only as a part is set: drawing on the dice as the surface loads would change the map generated next.
        var sparks = ring.AddParticles("locations_common/portal/set-sparks", Vector2.Zero);
        sparks.Get<ParticleVisual>().PlaysOnEnable = false;
        var motes = ring.AddParticles("locations_common/portal/full-motes", Vector2.Zero);
        motes.Active = false;

        root.Add(new LevelPortalBehaviour
        {
            PartsOnGround = places,
            fullPortalEffects = [halo, motes],
            fullPortalSprite = full,
            notFullPortalPlace = notFull,
            animation = root.Add(new ClipPlayer(new Clip("SetPartOfTeleportAnim")
                .Scale(foot, (0, 1), (ClickSeconds / 2, 1.04f), (ClickSeconds, 1)))),
            startParticles = [sparks.Get<ParticleVisual>()],
        });
        Tween.On(full).Turn(-360, SwirlTurnSeconds, Ease.Linear).Loop();
        root.AddDogZone(ZoneSize).Add(new PortalTrigger());
        root.AddDogZone(ZoneSize).Add(new PortalViewTrigger());
        return root;
    }

    private static SceneObject Picture(SceneObject foot, PortalPiece piece, int order)
    {
        var picture = foot.AddPicture(piece.sprite!, piece.Place, SortingLayers.Surface);
        picture.Order = order;
        return picture.Object;
    }

    private static SceneObject PartPlace(SceneObject foot, PortalPartDefinition part, PortalPiece place) =>
        Picture(foot, place with { sprite = part.icon }, PartOrder);
}
