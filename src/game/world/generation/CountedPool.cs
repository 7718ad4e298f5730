namespace Mudpaw.World;

/// <summary>Hands out each kind as often as its count. Every kind that is left is equally likely to be next.</summary>
public sealed class CountedPool<T>(IEnumerable<(T Kind, int Count)> entries)
{
    private readonly List<(T Kind, int Count)> left = [.. entries];

    public int Total => left.Sum(entry => entry.Count);

    public T Draw()
    {
        var index = Dice.Range(0, left.Count);
        var (kind, count) = left[index];
        if (count > 1)
            left[index] = (kind, count - 1);
        else
            left.RemoveAt(index);

        return kind;
    }
}
