namespace Mudpaw.Persistence;

/// <summary>The store editions, which count their versions apart. This one follows the main edition.</summary>
public enum Platforms
{
    GOOGLE_PLAY = 0,
}

public sealed record PlatformVersionEntry(Platforms platform, int version)
{
    /// <summary>This edition's version in a list; without one, a version that no save reaches.</summary>
    public static int CurrentOf(IEnumerable<PlatformVersionEntry> versions) =>
        versions.FirstOrDefault(entry => entry.platform == Platforms.GOOGLE_PLAY)?.version ?? int.MaxValue;
}
