namespace Mudpaw.EnemyObject.DangerDoor;

/// <summary>Builds the danger door that locations name "danger-door": jaws across a cell, biting what passes.</summary>
public static class DangerDoorTemplate
{
    private const string Guid = "c19a491b-cc75-41fb-8a18-79c06aefdba2";
    private const float HearingRange = 10;
    private const string Folder = "locations_common/hazards/danger-door";

    /// <summary>The gap between the jaws, as wide as their frame.</summary>
    private static readonly Vector2 BiteSize = new(0.8f, 0.8f);

    public static Template<DangerDoorBehaviour> Jaws { get; } = new(Build);

    private static DangerDoorBehaviour Build()
    {
        var root = new SceneObject("DangerDoor") { Layer = Layers.DogZones };
        root.Add(new BoxCollider { Size = BiteSize, IsZone = true });

        // The dark behind the jaws stays behind the dog, and the jaws close over it.
        var frame = new SpriteVisual(Assets.Sprite($"{Folder}/frame")) { SortingLayer = SortingLayers.Stones };
        root.AddChild("Frame").Add(frame);
        var jaws = root.Add(new RigVisual($"{Folder}/danger-door")
        {
            AssignedClip = DangerDoorBehaviour.IdleClip,
            SortingLayer = SortingLayers.Foreground,
        });
        jaws.Attach("Frame", null);

        var sound = root.AddChild("Sound");
        return root.Add(new DangerDoorBehaviour
        {
            Jaws = jaws,
            audioSourceDistance = sound.AddDistantSound(HearingRange),
            SnapSound = SoundClip.Get("audio/hazards/JawsSnap"),
            guidForObject = root.Add(new GuidForObject(Guid)),
            Tuning = Assets.Data<DangerDoorTuning>("main/tuning/danger-doors"),
        });
    }
}
