namespace Mudpaw.Economy;

public static class CurrencyControllerEnumerator
{
    public const float TIME_TO_UPDATE = 1;

    /// <summary>Counts from one balance to another in real time, so that it goes on while the game is paused.</summary>
    public static IEnumerator<Wait> Count(int start, int end, Action<int> actionOnYield)
    {
        for (var elapsed = 0f; elapsed < TIME_TO_UPDATE; elapsed += Clock.RealDelta)
        {
            actionOnYield(Maths.RoundToInt(Maths.Lerp(start, end, elapsed / TIME_TO_UPDATE)));
            yield return Wait.Frame;
        }

        actionOnYield(end);
    }
}
