namespace Mudpaw.Core;

public static class Shaker
{
    /// <summary>Shuffles just enough for the first places of a list to hold a fair sample of it.</summary>
    public static void Shake<T>(IList<T> list, int count)
    {
        for (var index = 0; index < Math.Min(count, list.Count); index++)
        {
            var drawn = Dice.Range(index, list.Count);
            (list[index], list[drawn]) = (list[drawn], list[index]);
        }
    }
}
