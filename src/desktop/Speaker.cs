using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Mudpaw.Desktop;

/// <summary>Streams the mixer's output to the sound device.</summary>
internal sealed class Speaker(DynamicSoundEffectInstance stream) : IDisposable
{
    private const int BytesPerSamplePair = 2 * sizeof(short);
    private const int SamplePairsPerBlock = 512;

    /// <summary>About 70 ms: enough to outlast a slow frame, too little to be heard as a delay.</summary>
    private const int QueuedBlocks = 6;

    private readonly byte[] block = new byte[SamplePairsPerBlock * BytesPerSamplePair];

    /// <summary>None when the computer has no sound device.</summary>
    public static Speaker? Open()
    {
        try
        {
            var stream = new DynamicSoundEffectInstance(Mixer.SampleRate, AudioChannels.Stereo);
            stream.Play();
            return new Speaker(stream);
        }
        catch (NoAudioHardwareException)
        {
            EngineLog.Info("There is no sound device; the game runs silently.");
            return null;
        }
    }

    public void TopUp()
    {
        // This is what takes the played blocks off the count.
        Xna.FrameworkDispatcher.Update();
        for (var queued = stream.PendingBufferCount; queued < QueuedBlocks; queued++)
        {
            Mixer.Render(MemoryMarshal.Cast<byte, short>(block.AsSpan()));
            stream.SubmitBuffer(block);
        }
    }

    public void Dispose() => stream.Dispose();
}
