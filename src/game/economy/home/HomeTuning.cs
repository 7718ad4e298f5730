namespace Mudpaw.Economy;

/// <summary>The timing of life around the kennel, in seconds unless said otherwise.</summary>
/// <param name="autoSleepTimeout">At the kennel, before the dog dozes off.</param>
/// <param name="secondsBeforeSleep">Of idleness anywhere, before the dog dozes off.</param>
/// <param name="idleBarDelay">Of that idleness, before its bar shows.</param>
/// <param name="autoEatTimeout">Of standing at home hungry, before the meal comes.</param>
/// <param name="BowlTimer">How long the empty bowl stays.</param>
/// <param name="startLoopFrame">Where the munching begins in the meal's clip, in thirtieths of a second.</param>
/// <param name="endLoopFrame">Where it ends.</param>
public sealed record HomeTuning(
    float autoSleepTimeout,
    float secondsBeforeSleep,
    float idleBarDelay,
    float autoEatTimeout,
    float BowlTimer,
    int startLoopFrame,
    int endLoopFrame);
