namespace Mudpaw.Items;

/// <summary>Builds chests and boxes, dormant.</summary>
internal static class TreasureViews
{
    private const float HalfCell = 0.5f;
    private const float LidSeconds = 0.45f;
    private const float LandingDistance = 6;

    private static readonly Vector2 ZoneSize = new(1.1f, 0.8f);

    /// <summary>
    /// Reaches the dog in the cell beside the chest, but not two cells off, so that it opens the chest from there and
    /// the two do not hide each other.
    /// </summary>
    private static readonly Vector2 ChestZoneSize = new(1.5f, 0.8f);

    /// <summary>Fits a shaft, and reaches the floor of its cell: it must not drop when it is freed.</summary>
    private static readonly Rect BoxShape = new(new(-0.43f, -0.49f), new(0.43f, 0.41f));
    private static readonly Vector2 BoxPicturePlace = new(0, -0.04f);

    public static ChestBehaviour Chest(ChestDefinition definition, DBDataBox row, Vector2 position)
    {
        if (definition.index > 0)
            return AltarViews.Altar(definition, row, position);

        var root = new SceneObject("Chest") { LocalPosition = position };
        var foot = root.AddChild("Foot", new Vector2(0, -HalfCell));
        var chest = root.Add(new ChestBehaviour(definition)
        {
            data = row,
            Renderer = foot.AddPicture(definition.Closed, new Vector2(0, HalfCell), SortingLayers.Stones),
            OpeningSound = root.AddSound(clip: SoundClip.Get("audio/world/ChestOpen")),
        });

        root.Add(new ClipPlayer(new Clip(TreasureHolder.OpenClip)
            .Turn(foot, (0, 0), (0.08f, 5), (0.17f, -6), (0.26f, 5), (0.35f, 0))
            .ScaleY(foot, (0.25f, 1), (LidSeconds - 0.05f, 0.82f), (LidSeconds + 0.08f, 1.12f), (LidSeconds + 0.3f, 1))
            .Event(LidSeconds, chest.Open)
            .Event(LidSeconds, () => root.AddParticles("main/effects/chest-glitter", Vector2.Zero))));

        var cloud = HintCloud.AddTo(root, new Vector2(0, HalfCell), Assets.Sprite("common/icons/heart"));
        root.AddDogZone(ChestZoneSize)
            .Add(new ChestProgressBarTrigger(chest, cloud) { type = WorldButtonsTypes.UNDERGROUND_CHEST });
        return chest;
    }

    public static BoxBehaviour Box(DBDataBox row, Vector2 position)
    {
        var root = new SceneObject("Box") { LocalPosition = position, Layer = Layers.Items };
        var look = BoxLook.Of(row.type);
        var picture = root.AddPicture(look.Closed, BoxPicturePlace, SortingLayers.Stones);
        var landing = root.AddChild("Landing").AddSound(clip: SoundClip.Get("audio/world/BoxLand"));
        var box = root.Add(new BoxBehaviour
        {
            data = row,
            Renderer = picture,
            OpeningSound = root.AddSound(clip: SoundClip.Get("audio/world/BoxOpen")),
            source = landing.Object.Add(new AudioDistanceSource(landing, LandingDistance) { AutoPlayDisabled = true }),
            Body = root.Add(new Body { Kind = BodyKind.Static, Locks = AxisLocks.Rotation }),
            Shape = root.Add(new BoxCollider
            {
                Size = BoxShape.Size,
                Offset = BoxShape.Center,
                Meets = Physics.Mask(Layers.Map, Layers.Footing),
                Enabled = false,
            }),
            boxtrigger = root.AddDogZone(ZoneSize).Add(new BoxTrigger()),
        });

        // It bursts at once: its row is gone from then on, so its goods must not wait.
        root.Add(new ClipPlayer(new Clip(TreasureHolder.OpenClip)
            .Scale(picture.Object, (0, 1.2f, Ease.OutBack), (0.25f, 1))
            .Event(0, box.Open)));
        return box;
    }

    public static SceneObject AddDogZone(this SceneObject parent, Vector2 size)
    {
        var zone = parent.AddChild(new SceneObject("DogZone") { Layer = Layers.DogZones });
        zone.Add(new BoxCollider { Size = size, IsZone = true });
        return zone;
    }
}
