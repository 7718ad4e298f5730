namespace Mudpaw.Presentation;

/// <summary>The arithmetic of the dog's light.</summary>
/// <param name="SaveVersion">Older saves keep the light that they were played with.</param>
/// <param name="Eye">The eye value, times the light buff.</param>
/// <param name="Courage">From 1 without fear to 0 at full fear.</param>
public readonly record struct LightReach(int SaveVersion, float Eye, float Courage)
{
    public const float SLEEP_RAD = 0.7f;

    /// <summary>The radius just below the surface.</summary>
    public const float MAX_RAD = 2.65f;

    /// <summary>The radius from which on the dog is in daylight.</summary>
    public const float DuskRadius = 8.4f;

    public const int FirstVersionWithNewLight = 2256;
    public const int FirstVersionWithFear = 2277;

    private const float DaylightRadius = 14.4f;
    private const float RowsPerEye = 15;
    private const float RowsWithoutEye = 5;

    public bool NEW_LIGHT => SaveVersion >= FirstVersionWithNewLight;

    /// <summary>The depth at which a fearless dog's light is at its smallest.</summary>
    public float DarkDepth => Eye * RowsPerEye + RowsWithoutEye;

    /// <summary>How many cells far a light of some radius shows things.</summary>
    public static float InCells(float radius) => radius switch
    {
        < MAX_RAD => Maths.Lerp(0.95f, 2.25f, Maths.InverseLerp(SLEEP_RAD, MAX_RAD, radius)),
        < DuskRadius => Maths.Lerp(2.25f, 4.5f, Maths.InverseLerp(MAX_RAD, DuskRadius, radius)),
        _ => Maths.Lerp(4.5f, 6, Maths.InverseLerp(DuskRadius, DaylightRadius, radius)),
    };

    public float RadiusAt(float y, float smallest = SLEEP_RAD)
    {
        if (y > -1)
            return Maths.Lerp(MAX_RAD, DaylightRadius, (y + 1) / 2);

        if (!NEW_LIGHT)
            return Math.Clamp((15 + 2 * (y + Eye)) / 5, SLEEP_RAD, MAX_RAD);

        var darkDepth = DarkDepth * (SaveVersion >= FirstVersionWithFear ? Courage : 1);
        var gloom = darkDepth > 0 ? Maths.InverseLerp(darkDepth / 2, darkDepth, -y) : 1;
        return Maths.Lerp(MAX_RAD, smallest, gloom);
    }
}
