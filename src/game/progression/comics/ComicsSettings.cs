namespace Mudpaw.Progression;

/// <summary>The file "ComicsSettings/Comics_n" of the common bundle: what comic n shows.</summary>
public sealed record ComicsSettings
{
    /// <summary>The n of its pictures, voices and seen mark.</summary>
    public int indexInResourcesFolder { get; init; }

    /// <summary>The number that the analytics event reports.</summary>
    public int indexInMetrica { get; init; }

    public ComicsEntry[] entries { get; init; } = [];

    public static string PathOf(int number) => FormattableString.Invariant($"ComicsSettings/Comics_{number}");
}
