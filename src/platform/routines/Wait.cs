namespace Mudpaw.Platform;

internal enum FramePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>The next frame, after its frame callbacks.</summary>
    public static Wait Frame => default;

    /// <summary>The next time a frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = FramePhase.EndOfFrame };

    /// <summary>The end of the next physics step.</summary>
    public static Wait PhysicsStep => new() { Phase = FramePhase.PhysicsStep };

    internal FramePhase Phase { get; private init; }

    internal IEnumerator<Wait>? Nested { get; private init; }

    /// <summary>Tested at once and then every frame, so that waiting for what is already true costs no frame.</summary>
    internal Func<bool>? Condition { get; private init; }

    internal bool IsOver =>
        Clock.Seconds + Clock.Tolerance >= GameDeadline
        && Clock.RealSeconds + Clock.Tolerance >= RealDeadline
        && (Condition?.Invoke() ?? true);

    private double GameDeadline { get; init; }

    private double RealDeadline { get; init; }

    public static Wait Seconds(float seconds) => new() { GameDeadline = Clock.Seconds + seconds };

    /// <summary>Seconds that pass whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new() { RealDeadline = Clock.RealSeconds + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(IOperation operation) => Until(() => operation.IsDone);

    /// <summary>Runs other steps to their end as a part of this routine.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Nested = steps };
}
