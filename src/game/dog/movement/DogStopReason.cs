namespace Mudpaw.Dog;

/// <summary>What the dog does once it has come to the stop that was asked of it.</summary>
public enum DogStopReason
{
    Sleep = 0,
    Death = 1,
    Just = 2,
}
