namespace Mudpaw.Presentation;

/// <summary>One row of the sound table.</summary>
public sealed class AudioEntry
{
    public AudioTypes code { get; init; } = AudioTypes.NONE;

    /// <summary>The clip: given directly, or empty until the row is bound by <see cref="soundName"/>.</summary>
    public SoundClip? sound { get; set; }

    /// <summary>The name of a clip of the audio bundle, without its folder.</summary>
    public string soundName { get; init; } = "";
}
