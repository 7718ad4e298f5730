namespace Mudpaw.Tutorial;

/// <summary>
/// The man who stands on the lawn of every location. Where the tutorial's own man stands, in its location, this one
/// keeps away, so that there is only ever one of him.
/// </summary>
public static class LawnManSetup
{
    private const string Rig = "locations_common/people/man/man";
    private const float Scale = 0.8f;

    private static readonly AudioTypes[] Voice = [AudioTypes.MASTER_1, AudioTypes.MASTER_2, AudioTypes.MASTER_3];

    public static Template Man { get; } = new(Build);

    private static Vector2 TalkZone => new(2.4f, 2);

    private static SceneObject Build()
    {
        var man = new SceneObject("Man");
        if (TutorialSceneController.HasCast)
            return man;

        man.LocalScale = new Vector2(Scale);
        var rig = man.Add(new RigVisual(Rig) { SortingLayer = SortingLayers.Items, AssignedClip = OnGroundCharacterController.idle });
        var character = man.Add(new OnGroundCharacterController(rig));
        man.Add(new NPCSounder(man.AddSound(), Voice, []));
        man.Add(new RegisterSceneObject(SceneObjectTypes.GO_MAN));

        var zone = man.AddChild("TalkZone", new Vector2(0, TalkZone.Y / 2));
        zone.Layer = Layers.DogZones;
        zone.Add(new BoxCollider { Size = TalkZone / Scale, IsZone = true, Meets = Physics.Mask(Layers.Player) });
        zone.Add(new ManAudioController(character, zone.AddSound(), Voice));
        return man;
    }
}
