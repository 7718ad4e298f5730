namespace Mudpaw.Dog;

/// <summary>Keeps something from happening more often than every so many seconds.</summary>
public sealed class Cooldown(float seconds)
{
    private DateTime last = DateTime.MinValue;

    /// <summary>Answers whether the time is up, and if so starts it anew.</summary>
    public bool TryStart()
    {
        if ((Clock.SteadyUtcNow - last).TotalSeconds <= seconds)
            return false;

        last = Clock.SteadyUtcNow;
        return true;
    }
}
