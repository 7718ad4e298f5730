namespace Mudpaw.DevTools;

/// <summary>Plays a source from some seconds in, each time it is asked to.</summary>
public sealed class TestSoundController(SoundSource source, float delay) : Component
{
    public bool setSound { get; set; }

    protected override void OnFrame()
    {
        if (!setSound)
            return;

        setSound = false;
        source.Play();
        source.Time = delay;
    }
}
