namespace Mudpaw.Platform;

/// <summary>Two solids that touch, as remembered from step to step.</summary>
internal sealed class Touch
{
    public Contact Contact { get; set; }

    /// <summary>The solver has met it in the current step.</summary>
    public bool IsFresh { get; set; }

    public bool HasBegun { get; set; }

    /// <summary>Neither side moves, so it is left alone until one of them wakes or changes.</summary>
    public bool IsResting { get; set; }

    /// <summary>Where it lies among each side's resting touches while it rests, so that it leaves them at once.</summary>
    public (int Own, int Other) Slots { get; set; }
}
