namespace Mudpaw.Progression;

/// <summary>Builds the altars of the sands, dormant.</summary>
internal static class AltarViews
{
    private const float HalfCell = 0.5f;
    private static readonly Vector2 ZoneSize = new(1.1f, 0.8f);
    private static readonly Vector2 ArmPivot = new(0.28f, 0.2f);
    private static readonly Vector2 VaseL = new(-0.34f, 0.12f);
    private static readonly Vector2 VaseR = new(0.34f, 0.12f);

    public static AltarBehaviour Altar(ChestDefinition definition, DBDataBox row, Vector2 position)
    {
        var root = new SceneObject("Altar") { LocalPosition = position };
        var mid = root.AddChild("Mid");
        var dark = mid.AddPicture(definition.Closed, Vector2.Zero, SortingLayers.Stones);
        var lit = mid.AddPicture(definition.Opened, Vector2.Zero, SortingLayers.Stones);
        var arm = root.AddChild("Arm", ArmPivot);
        arm.AddPicture(Assets.Sprite("main/effects/spark"), new Vector2(0, 0.2f), SortingLayers.Stones);
        var zone = root.AddDogZone(ZoneSize);
        var altar = root.Add(new AltarBehaviour(definition)
        {
            data = row,
            Renderer = dark,
            OpeningSound = root.AddSound(clip: SoundClip.Get("audio/world/ChestOpen")),
            _altarBack = dark.Object,
            _altarLight = lit.Object,
            _altarMid = mid,
            _vaseLightL = Vase(root, VaseL),
            _vaseLightR = Vase(root, VaseR),
            _arm = arm,
            Trigger = zone,
        });
        root.Add(new ClipPlayer(new Clip(TreasureHolder.OpenClip).Event(0, altar.Open)));
        var cloud = HintCloud.AddTo(root, new Vector2(0, HalfCell), Assets.Sprite("common/icons/heart"));
        zone.Add(new ChestProgressBarTrigger(altar, cloud) { type = WorldButtonsTypes.UNDERGROUND_CHEST });
        return altar;
    }

    private static SceneObject Vase(SceneObject root, Vector2 place)
    {
        var light = root.AddPicture(Assets.Sprite("main/effects/glow"), place, SortingLayers.Effects);
        light.Object.Active = false;
        return light.Object;
    }
}
