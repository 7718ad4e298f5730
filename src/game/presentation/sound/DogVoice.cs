namespace Mudpaw.Presentation;

/// <summary>The clips of the chosen dog that the sound controller plays by itself.</summary>
/// <param name="Fear">Whimpers. Their names contain "Fear".</param>
/// <param name="Scent">Sniffs.</param>
/// <param name="Sleep">Snores.</param>
/// <param name="PeeIdle">The loop that follows the common pee sound.</param>
/// <param name="PeeOverride">
/// Replaces both the pee sound and its loop, for a dog with a pee animation of its own.
/// </param>
public sealed record DogVoice(
    SoundClip[] Fear,
    SoundClip[] Scent,
    SoundClip[] Sleep,
    SoundClip? PeeIdle = null,
    SoundClip? PeeOverride = null);
