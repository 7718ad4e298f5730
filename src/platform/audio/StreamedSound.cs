using NVorbis;

namespace Mudpaw.Platform;

/// <summary>
/// A long clip decoded from its file a little ahead of where one playing of it is, and never kept whole: a tune
/// decoded would hold some 17 MB for as long as the game runs.
/// </summary>
internal sealed class StreamedSound : ISamples, IDisposable
{
    private const int ChunkFrames = 4096;

    private readonly VorbisReader reader;
    private readonly int channels;
    private readonly float[] chunk;
    private int chunkStart;
    private int chunkFrames;

    public StreamedSound(string path)
    {
        var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        reader = new VorbisReader(file, closeOnDispose: true);
        channels = reader.Channels;
        FrameCount = (int)reader.TotalSamples;
        chunk = new float[ChunkFrames * channels];
    }

    public int FrameCount { get; }

    public Vector2 this[int frame]
    {
        get
        {
            if (frame < chunkStart || frame >= chunkStart + chunkFrames)
                ReadFrom(frame);

            var first = (frame - chunkStart) * channels;
            return new Vector2(Rounded(chunk[first]), Rounded(chunk[first + channels - 1]));
        }
    }

    public void Dispose() => reader.Dispose();

    // The same sixteen bits as a clip decoded whole, so that a sound does not change with the way it is kept.
    private static float Rounded(float sample) => (float)(short)(sample * short.MaxValue) / short.MaxValue;

    // Playing runs on from one chunk to the next; only a loop's return or a jump needs a seek.
    private void ReadFrom(int frame)
    {
        if (frame != chunkStart + chunkFrames || reader.SamplePosition != frame)
            reader.SamplePosition = frame;

        chunkStart = frame;
        chunkFrames = reader.ReadSamples(chunk) / channels;
        if (chunkFrames == 0)
        {
            Array.Clear(chunk);
            chunkFrames = 1;
        }
    }
}
