namespace Mudpaw.Platform;

/// <summary>Game time, real time and the wall clocks.</summary>
public static class Clock
{
    public const float PhysicsStep = 1f / 60;

    /// <summary>A longer hitch is not caught up with: the game simply loses that time.</summary>
    private const float LongestFrame = 0.2f;

    /// <summary>Forgives rounding, so that sums of frames reach a round duration on the frame one expects.</summary>
    internal const double Tolerance = 1e-5;

    private static ITimeSource source = new SystemTime();
    private static double owedToPhysics;
    private static float frameDelta;
    private static bool inPhysicsStep;

    /// <summary>How fast game time runs: 1 is normal, 0 stands still.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game seconds since the last frame; inside a physics step, the step's length.</summary>
    public static float Delta => inPhysicsStep ? PhysicsStep : frameDelta;

    /// <summary>Seconds since the last frame, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    public static double Seconds { get; private set; }

    public static double RealSeconds { get; private set; }

    public static int Frame { get; private set; }

    public static DateTime UtcNow => source.UtcNow;

    public static DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, source.Zone);

    /// <inheritdoc cref="ITimeSource.SteadyUtcNow"/>
    public static DateTime SteadyUtcNow => source.SteadyUtcNow;

    public static DateTime SteadyNow => TimeZoneInfo.ConvertTimeFromUtc(SteadyUtcNow, source.Zone);

    internal static float DeltaFor(bool unscaled) => unscaled ? RealDelta : Delta;

    internal static void Use(ITimeSource time) => source = time;

    internal static void BeginFrame(float elapsedSeconds)
    {
        Frame++;
        RealDelta = MathF.Min(elapsedSeconds, LongestFrame);
        frameDelta = RealDelta * Scale;
        RealSeconds += RealDelta;
        Seconds += frameDelta;
        owedToPhysics += frameDelta;
    }

    internal static bool BeginPhysicsStep()
    {
        inPhysicsStep = owedToPhysics + Tolerance >= PhysicsStep;
        if (inPhysicsStep)
            owedToPhysics -= PhysicsStep;

        return inPhysicsStep;
    }

    internal static void EndPhysicsStep() => inPhysicsStep = false;
}
