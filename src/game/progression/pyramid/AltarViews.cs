/*
 * Assembles an altar under one root: the drawn pieces, the dog zone, the behaviour that switches
 * them, and the clip and trigger that open it. The behaviour is made before the clip and the
 * trigger, because both are given it.
 */
namespace Mudpaw.Progression;

/// <summary>Builds the altars of the sands, dormant, from their drawn pieces.</summary>
internal static class AltarViews
{
    private const float HalfCell = 0.5f;
    private static readonly Vector2 ZoneSize = new(1.1f, 0.8f);

    public static AltarBehaviour Altar(ChestDefinition definition, DBDataBox row, Vector2 position)
    {
        // Each piece is looked up by name, so a key missing from this data throws while the altar
        // is being built.
        var look = Assets.Data<Dictionary<string, QuestPiece>>("locations_common/altars/altar");
        var root = new SceneObject("Altar") { LocalPosition = position };
        var arm = Piece(root, look["arm"]);
        var dark = Piece(root, look["altarBack"]);
        var lit = Piece(root, look["altarLight"]);
        var mid = Piece(root, look["altarMid"]);
        // The zone also becomes the altar's Trigger, which is active only while the altar is
        // closed; opening it therefore switches off the zone holding the progress bar trigger.
        var zone = root.AddDogZone(ZoneSize);
        var altar = root.Add(new AltarBehaviour(definition)
        {
            data = row,
            Renderer = dark,
            OpeningSound = root.AddSound(clip: SoundClip.Get("audio/world/ChestOpen")),
            _altarBack = dark.Object,
            _altarLight = lit.Object,
            _altarMid = mid.Object,
            _vaseLightL = Piece(root, look["vaseLightL"]).Object,
            _vaseLightR = Piece(root, look["vaseLightR"]).Object,
            _arm = arm.Object,
            Trigger = zone,
        });
        // The clip moves nothing: its one event, at time zero, calls Open as soon as the clip
        // plays.
        root.Add(new ClipPlayer(new Clip(TreasureHolder.OpenClip).Event(0, altar.Open)));
        var cloud = HintCloud.AddTo(root, new Vector2(0, HalfCell), Assets.Sprite("common/icons/heart"));
        zone.Add(new ChestProgressBarTrigger(altar, cloud) { type = WorldButtonsTypes.UNDERGROUND_CHEST });
        return altar;
    }

    private static SpriteVisual Piece(SceneObject root, QuestPiece piece) =>
        root.AddPicture(piece.sprite, piece.Place, SortingLayers.Stones);
}
