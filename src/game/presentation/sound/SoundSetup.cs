/*
 * Builds the scene object that carries the sound controller, with child objects for its sources.
 * Build configures the mixer, reads the sound table, makes the sources through its local functions
 * and hands table and sources to the controller. AddSound is the common step that creates a source
 * and ties it to a mixer group, and it is open to other owners too.
 */
using static Mudpaw.Presentation.SoundsController;

namespace Mudpaw.Presentation;

/// <summary>Builds the sound controller with its sources, for the scene that lasts the whole run.</summary>
public static class SoundSetup
{
    public static SceneObject Build()
    {
        Mixer.Configure(Assets.Data<MixerLayout>("common/sound/mixer"));
        var settings = ReadTable();
        var root = new SceneObject("SoundsController");
        var channels = new SoundChannels
        {
            source = new SourcePool(WorldSource(), WorldSource),
            sourceUI = new SourcePool(Source("Interface", OutputTypes.Sounds), SpareInterfaceSource),
            sourceRun = Source("Dog", OutputTypes.DogSounds),
            damageSource = Source("DogPain", OutputTypes.DogSounds),
            thirdSource = Source("DogThird", OutputTypes.DogSounds),
            ambOnGroundSource = Tune("Surface", OutputTypes.OnGroundAmbient),
            ambUnderGroundSource = Tune("Underground", OutputTypes.UnderGroundAmbient, settings.UndergroundMusic),
            loaderSource = Tune("Loader", OutputTypes.LoaderMusic),
            mainMenuSource = Tune("MainMenu", OutputTypes.Ambient, settings.MenuMusic),
            needAnySource = Source("Spare", OutputTypes.Sounds),
        };
        // The constructor publishes the controller as SoundsController.instance, so that is set
        // before MenuMusic is made.
        root.Add(new SoundsController(settings, channels));
        root.Add(new MenuMusic(channels.mainMenuSource));
        return root;

        SoundSource Source(string name, OutputTypes output) => root.AddChild(name).AddSound(output);

        SoundSource WorldSource() => Source("World", OutputTypes.Sounds);

        SoundSource Tune(string name, OutputTypes output, SoundClip? clip = null) =>
            root.AddChild(name).AddSound(output, clip, loop: true);
    }

    // The table names clips of the sound bundle. Without it the game stays silent until the loader reports it.
    private static SoundSettings ReadTable()
    {
        // An unreadable or malformed table is forgiven, while any other exception stops Build.
        // Silent has no rows, so every lookup by code then finds nothing.
        try
        {
            return Assets.Data<SoundSettings>("common/sound/table");
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            EngineLog.Warning($"The sound table could not be read: {error.Message}");
            return SoundSettings.Silent;
        }
    }

    /// <summary>Adds a source that is routed through one of the mixer's groups.</summary>
    public static SoundSource AddSound(
        this SceneObject owner,
        OutputTypes output = OutputTypes.Sounds,
        SoundClip? clip = null,
        bool loop = false) => owner.Add(new SoundSource { Group = GetMixerGroup(output), Clip = clip, Loop = loop });

    /// <summary>
    /// A spare is an object of its own on the stage, not a child of the root, so it can be
    /// destroyed while the pool still lists it. SourcePool drops destroyed sources whenever it
    /// looks for a free one.
    /// </summary>
    private static SoundSource SpareInterfaceSource() => Stage.Spawn(new SceneObject("InterfaceSound")).AddSound();
}
