/*
 * Plays the loader's music on a source of its own and sets its volume every frame while it plays.
 * SetWindowOpened merely records the state; OnFrame moves the window's level and chooses between
 * that level and the distance.
 */
namespace Mudpaw.Presentation;

/// <summary>Music that is heard near its place on the surface, and anywhere while one of its windows is open.</summary>
public sealed class CollectionWindowMusic(SoundSource source, float maxDistance) : Singleton<CollectionWindowMusic>
{
    private const float StartDelay = 1;
    private const float WindowVolume = 0.75f;
    private const float UndergroundDistance = 20;

    private bool wasOpened;
    private float openedModificator;

    public float maxVal { get; init; } = 1;

    /// <summary>The collections or the wear shop is open.</summary>
    public bool opened { get; private set; }

    public void SetWindowOpened(bool value)
    {
        // Set when an open window closes, so the music fades out from the window's level before
        // distance counts again.
        wasOpened |= opened && !value;
        opened = value;
    }

    protected override void OnStart()
    {
        source.Volume = 0;
        source.Clip = SoundsController.instance.OrNull()?.loaderSound;
        source.Play(StartDelay);
    }

    protected override void OnFrame()
    {
        if (!source.IsPlaying)
            return;

        // Moves by 1 a second, so a full fade takes 0.75 s.
        openedModificator = Maths.MoveTowards(openedModificator, opened ? WindowVolume : 0, Clock.Delta);
        source.Volume = opened || wasOpened ? openedModificator : VolumeByDistance();
        wasOpened &= source.Volume > 0;
    }

    private float VolumeByDistance()
    {
        var dog = PlayerFocus.Position;
        // Below the surface a fixed distance stands in, which means silence wherever maxDistance
        // is under 20.
        var distance = dog.Y < 0 ? UndergroundDistance : Vector2.Distance(dog, Position);
        return distance > maxDistance ? 0 : openedModificator + maxVal - distance / maxDistance;
    }
}
