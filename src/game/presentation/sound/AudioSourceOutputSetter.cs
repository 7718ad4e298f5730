namespace Mudpaw.Presentation;

/// <summary>Routes the source beside it to a mixer group, and removes itself.</summary>
public sealed class AudioSourceOutputSetter(SoundsController.OutputTypes type) : Component
{
    protected override void OnStart()
    {
        Object.Get<SoundSource>().Group = SoundsController.GetMixerGroup(type);
        Destroy();
    }
}
