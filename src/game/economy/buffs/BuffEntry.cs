namespace Mudpaw.Economy;

/// <summary>What a piece of wear does besides raising parameters.</summary>
/// <param name="buff">The kind of effect.</param>
/// <param name="value">Its strength: per cent for the factors, 1 for what is simply on.</param>
/// <param name="description">The key of the shops' text about it, in which {0} is the value.</param>
public sealed record BuffEntry(BuffType buff, float value, string description)
{
    public static BuffEntry None { get; } = new(BuffType.NONE, 0, "");
}
