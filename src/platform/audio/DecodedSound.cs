/*
 * Keeps one 16-bit buffer for the whole clip and fills it strictly in order: the indexer decodes
 * chunks until the frame it needs is there, and serves frames already decoded straight from the
 * buffer.
 */
using NVorbis;

namespace Mudpaw.Platform;

/// <summary>
/// A clip's samples, decoded only as far as they have been played, so that starting a tune costs no hitch.
/// </summary>
internal sealed class DecodedSound : ISamples
{
    private const int ChunkSamples = 4096;

    private readonly short[] samples;
    private readonly int channels;
    private VorbisReader? reader;
    private int decoded;

    public DecodedSound(string path)
    {
        reader = new VorbisReader(new MemoryStream(File.ReadAllBytes(path)));
        channels = reader.Channels;
        FrameCount = (int)reader.TotalSamples;
        samples = new short[FrameCount * channels];
    }

    public int FrameCount { get; }

    public Vector2 this[int frame]
    {
        get
        {
            var first = frame * channels;
            // A jump ahead decodes all that lies between: in stereo, frame 5000 needs 10002
            // samples, so three full chunks.
            while (reader is not null && first + channels > decoded)
                DecodeChunk(reader);

            // With one channel both indexes coincide, so mono sounds on both sides.
            return new Vector2(samples[first], samples[first + channels - 1]) / short.MaxValue;
        }
    }

    private void DecodeChunk(VorbisReader source)
    {
        Span<float> chunk = stackalloc float[Math.Min(ChunkSamples, samples.Length - decoded)];
        var count = source.ReadSamples(chunk);
        foreach (var sample in chunk[..count])
            samples[decoded++] = (short)(sample * short.MaxValue);

        // A stream that ends early leaves the rest as zeros, which is silence; clearing the reader
        // also ends the indexer's loop.
        if (count == 0 || decoded == samples.Length)
        {
            source.Dispose();
            reader = null;
        }
    }
}
