using System.Diagnostics;

namespace Mudpaw.Dev;

/// <summary>
/// Gives the window trials a sound device that writes what it plays to a file, so that the mixing and streaming
/// are measured as on a computer with speakers, and tells how much sound each trial played.
/// </summary>
internal sealed class SoundRecorder(string folder)
{
    /// <summary>Stereo samples of two bytes at the mixer's rate, after the file's header.</summary>
    private const int BytesPerSecond = Mixer.SampleRate * 2 * sizeof(short);
    private const int HeaderBytes = 44;

    public void Prepare(ProcessStartInfo start, string trial)
    {
        var settings = Path.Combine(folder, $"{trial}.conf");
        File.WriteAllText(settings, $"[general]\ndrivers=wave\n\n[wave]\nfile={Recording(trial)}\n");
        start.Environment["ALSOFT_CONF"] = settings;
    }

    public double SecondsOf(string trial) =>
        File.Exists(Recording(trial)) ? (double)(new FileInfo(Recording(trial)).Length - HeaderBytes) / BytesPerSecond : 0;

    private string Recording(string trial) => Path.Combine(folder, $"{trial}.wav");
}
