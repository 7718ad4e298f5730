namespace Mudpaw.Core;

public static class Utility
{
    /// <summary>One element of a collection that is not empty.</summary>
    public static T Random<T>(IEnumerable<T> collection) => Dice.Pick([.. collection]);

    /// <summary>Several elements, none of them twice.</summary>
    public static IEnumerable<T> Random<T>(IEnumerable<T> collection, int amount)
    {
        List<T> elements = [.. collection];
        if (elements.Count < amount)
            throw new ArgumentException("Less elements then needed");

        Shaker.Shake(elements, amount);
        return elements.Take(amount);
    }

    /// <summary>A window has no notches: all of it is safe.</summary>
    public static Rect GetSafeArea() => Screen.Area;
}
