namespace Mudpaw.Platform;

public sealed partial class Body
{
    private const float StillSpeed = 0.01f;
    private const float StillSpin = 2;
    private const int StillStepsBeforeSleep = 30;

    private Rest rest;
    private int stillSteps;

    private enum Rest
    {
        Awake,

        /// <summary>Fell asleep by lying still; any change around it wakes it.</summary>
        Dozing,

        /// <summary>Put to sleep on purpose, perhaps inside the ground; changes around it leave it alone.</summary>
        Held,
    }

    /// <summary>A sleeping body costs nothing. Bodies fall asleep after half a second of lying still.</summary>
    public bool IsAsleep => rest != Rest.Awake;

    /// <summary>Whether the simulation has it on its list of bodies to move.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Whether it came into the current step with a speed of its own.</summary>
    internal bool WasMoving { get; private set; }

    /// <summary>Whether the solver decides where it goes.</summary>
    internal bool IsSimulated => IsLive && !IsAsleep && Kind == BodyKind.Dynamic && Freedom != Vector2.Zero;

    /// <summary>
    /// Stops the body where it is, even in mid-air or inside the ground, until it is woken, pushed, given another kind
    /// or hit by a moving body, or something that it was touching goes.
    /// </summary>
    public void Sleep()
    {
        Halt();
        rest = Rest.Held;
    }

    /// <summary>
    /// A sleeping body has woken and may move again: whoever watches a resting body need not ask it every frame. The
    /// handler may come in the middle of a step, so it should take note and do its work later.
    /// </summary>
    public event Action? Woken;

    public void Wake()
    {
        var wasAsleep = IsAsleep;
        rest = Rest.Awake;
        stillSteps = 0;
        if (IsLive)
            Simulation.Enlist(this);

        if (wasAsleep && Woken is { } woken)
            EngineLog.Guard(woken);
    }

    /// <summary>Wakes the body unless it was put to sleep on purpose.</summary>
    internal void Disturb()
    {
        if (rest != Rest.Held)
            Wake();
    }

    /// <summary>Called before each step.</summary>
    internal void DozeIfStill()
    {
        WasMoving = velocity.Length() > StillSpeed || MathF.Abs(spin) > StillSpin;
        stillSteps = WasMoving ? 0 : stillSteps + 1;
        if (IsAsleep || stillSteps <= StillStepsBeforeSleep)
            return;

        Halt();
        rest = Rest.Dozing;
    }

    /// <summary>Takes the outcome of a step, which unlike a velocity set by the game keeps nobody awake.</summary>
    internal void TakeMotion(Vector2 newVelocity, float newSpin) => (velocity, spin) = (newVelocity, newSpin);
}
