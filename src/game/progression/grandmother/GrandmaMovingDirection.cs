namespace Mudpaw.Progression;

/// <summary>A walk of the grandmother's: a leg, or a leg to the middle with a second queued after it.</summary>
public enum GrandmaMovingDirection
{
    None = 0,
    ToMiddle = 1,
    ToEnd = 2,
    ToStart = 3,
    ToMiddleStart = 4,
    ToMiddleEnd = 5,
}
