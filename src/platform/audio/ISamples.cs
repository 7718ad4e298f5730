namespace Mudpaw.Platform;

/// <summary>A clip's sound, one stereo moment at a time.</summary>
internal interface ISamples
{
    int FrameCount { get; }

    /// <summary>The left and right sample of one moment.</summary>
    Vector2 this[int frame] { get; }
}
