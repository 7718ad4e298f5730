namespace Mudpaw.Dog;

// Brings the dog to rest, for sleep, death or a presentation.
public sealed partial class DogBehaviour
{
    private const float RestSpeed = 0.01f;

    /// <summary>A dog that has not moved for this many physics steps is held by something, ground or not.</summary>
    private const int WedgedSteps = 10;

    private DogStopReason stopReason;
    private Vector2 stopChecklastVelocity;
    private int stillSteps;

    /// <summary>The dog has come to rest.</summary>
    public event Action? OnStop;

    /// <summary>A stop has been asked for and is not complete yet.</summary>
    public bool stopDog { get; private set; }

    private bool IsDying => stopDog && stopReason == DogStopReason.Death;

    private bool IsWedged => stillSteps >= WedgedSteps;

    public void PlayIdle()
    {
        state = MovementState.Idle;
        DelayedIdle();
    }

    public void DelayedIdle()
    {
        if (!DeathContoller.IsDogAlive)
            return;

        state = MovementState.Idle;
        dogAnimator.ShowIdle(dogAnimator.FlippedNow());
    }

    /// <summary>Stops the dog at once if it stands or runs, and otherwise when its dig or its fall is over.</summary>
    public void StopDog(DogStopReason reason, bool forceWaitEvent)
    {
        if (IsDying || (stopDog && stopReason == reason))
            return;

        (stopDog, stopReason) = (true, reason);
        UpdateDogState(curDirection, Direction.Undefined, false);
        var isOnFoot = state is MovementState.Idle or MovementState.Run or MovementState.CancelDig;
        if (isOnFoot && !forceWaitEvent && IsGrounded())
            OnStopMethod();
        else if (IsDying && state != MovementState.Dig)
            Velocity = Velocity with { X = 0 };
    }

    /// <summary>Lets go of the joystick's direction, whether or not a window is open.</summary>
    public void JustStopDog()
    {
        UpdateDogState(curDirection, Direction.Undefined, true);
        Velocity = Velocity with { X = 0 };
    }

    /// <summary>Completes a pending stop at once.</summary>
    public void ForceOnStopAction() => OnStopMethod();

    /// <summary>Completes a pending stop for sleep at once.</summary>
    public void CancelStopDog()
    {
        if (stopReason == DogStopReason.Sleep)
            OnStopMethod();
    }

    private void OnStopMethod()
    {
        if (!stopDog || (PlayerController.IsForceDie && !IsDying))
            return;

        // A forced stop must not leave a half-dug cell behind, nor a dig that carries the dog on.
        FinishDigAtOnce();
        stopDog = false;
        Velocity = Vector2.Zero;
        state = MovementState.Idle;
        switch (stopReason)
        {
            case DogStopReason.Sleep:
                DogCondition.FallAsleep();
                break;
            case DogStopReason.Death:
                curDirection = Direction.Undefined;
                DeathContoller.Instance.FinishDie();
                break;
            default:
                JustStopDog();
                break;
        }
    }

    private void CheckStop()
    {
        var hasJustStopped = stopChecklastVelocity.Length() > RestSpeed && Velocity.Length() < RestSpeed;
        if (state != MovementState.Fall && (hasJustStopped || (IsDying && IsWedged)))
            OnStop?.Invoke();

        stopChecklastVelocity = Velocity;
    }

    private void CountStillSteps() => stillSteps = Velocity.Length() < RestSpeed ? stillSteps + 1 : 0;
}
