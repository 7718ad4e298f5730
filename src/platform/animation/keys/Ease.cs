namespace Mudpaw.Platform;

/// <summary>The shape of a change: <c>In</c> starts gently, <c>Out</c> ends gently, <c>InOut</c> does both.</summary>
public enum Ease
{
    InOutSine,
    InSine,
    OutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
    Linear,

    /// <summary>Holds the first value and jumps at the very end.</summary>
    Step,
}
