/*
 * Queues news of a changed screen size or orientation, so handlers get it at the end of a frame.
 */
namespace Mudpaw.Core;

public enum DisplayOrientation
{
    Landscape,
    Portrait,
}

public static class ResolutionEvents
{
    /// <summary>
    /// Height comes before width. Both are floats, so swapped arguments would compile unnoticed.
    /// </summary>
    public sealed record ResolutionChanged(float Height, float Width) : BaseEvent
    {
        public static void CallAsync(float height, float width) =>
            InternalCallAsync(new ResolutionChanged(height, width));
    }

    public sealed record OrientationChanged(DisplayOrientation Orientation) : BaseEvent
    {
        public static void CallAsync(DisplayOrientation orientation) =>
            InternalCallAsync(new OrientationChanged(orientation));
    }
}
