namespace Mudpaw.Presentation;

/// <summary>The sources that the sound controller plays on.</summary>
public sealed record SoundChannels
{
    /// <summary>World sounds.</summary>
    public required SourcePool source { get; init; }

    /// <summary>Interface sounds.</summary>
    public required SourcePool sourceUI { get; init; }

    /// <summary>The dog's steps, digging, flight and voice.</summary>
    public required SoundSource sourceRun { get; init; }

    /// <summary>The dog's cry of pain, which sounds over whatever else it is doing.</summary>
    public required SoundSource damageSource { get; init; }

    public required SoundSource thirdSource { get; init; }

    public required SoundSource ambOnGroundSource { get; init; }

    public required SoundSource ambUnderGroundSource { get; init; }

    /// <summary>Loading and comics music. It plays on through the game, where the snapshots silence it.</summary>
    public required SoundSource loaderSource { get; init; }

    public required SoundSource mainMenuSource { get; init; }

    /// <summary>A spare channel.</summary>
    public required SoundSource needAnySource { get; init; }

    /// <summary>Silences the long-running sources themselves, on top of the muted snapshot.</summary>
    public void Mute(bool muted)
    {
        SoundSource[] channels = [sourceRun, thirdSource, ambOnGroundSource, ambUnderGroundSource, needAnySource];
        foreach (var channel in channels)
            channel.Muted = muted;
    }
}
