namespace Mudpaw.World;

public sealed partial class DropStoneBehaviour : IContactListener, IZoneListener
{
    /// <summary>The seconds for which the dog must push against the stone before TNT is offered.</summary>
    public const float CONTACT_PLAYER_TIME_TNT = 3;

    /// <summary>A stone hurts only what is this far below its centre.</summary>
    private const float OverheadHeight = 0.4f;

    private bool contactWithPlayer;
    private float? secondsPushed;

    /// <summary>The dog has pushed against the stone for a long while.</summary>
    public event Action? PushedInVain;

    /// <summary>The dog no longer touches the stone.</summary>
    public event Action? LetGo;

    public void OnContactBegin(Contact contact)
    {
        if (!isDroppped || isBroken)
            return;

        var other = contact.Other.Object;
        if (Position.Y - other.Position.Y > OverheadHeight)
            Hurt(other);

        if (IsDog(other))
        {
            contactWithPlayer = true;
            secondsPushed = 0;
            ResumeOnWaking();
        }

        if (!IsUnDestroy)
            Break();
    }

    public void OnContactEnd(Contact contact)
    {
        if (!IsDog(contact.Other.Object))
            return;

        contactWithPlayer = false;
        secondsPushed = null;
        LetGo?.Invoke();
    }

    public void OnZoneEnter(Collider other)
    {
        if (!isDroppped || other.Object.Layer != StonesController.circleStoneLayer)
            return;

        Body.GravityScale = 0;
        Halt();
    }

    public void OnZoneExit(Collider other)
    {
        if (!isDroppped || other.Object.Layer != StonesController.circleStoneLayer)
            return;

        var spikes = Physics.Mask(StonesController.circleStoneLayer);
        if (Physics.FindInCircle(Position, CatchZone.Radius, spikes, zonesToo: true) is null)
            SetToDropState();
    }

    protected override void OnPhysicsStep()
    {
        // A stone at rest has nothing to halt or time until its body wakes, which touching the dog does too.
        if (Body.IsAsleep && secondsPushed is null)
        {
            PauseCallbacks();
            Body.Woken += ResumeOnWaking;
            return;
        }

        // Caught by spikes, it moves only while the dog pushes it.
        if (!contactWithPlayer && Body.GravityScale == 0 && Body.Velocity != Vector2.Zero)
            Halt();

        secondsPushed += Clock.Delta;
        if (secondsPushed > CONTACT_PLAYER_TIME_TNT)
        {
            secondsPushed = null;
            PushedInVain?.Invoke();
        }
    }

    /// <summary>Back on the step list; safe to call when it never left.</summary>
    private void ResumeOnWaking()
    {
        Body.Woken -= ResumeOnWaking;
        ResumeCallbacks();
    }

    private static bool IsDog(SceneObject other) => other.Layer == Layers.Player;

    private void Hurt(SceneObject other)
    {
        if (!IsDog(other))
            other.Find<Healthable>()?.AddHealth(-Tuning.EnemyDamage);
        else if (BuffController.Instance.CanDamageByStoneAndTnt())
            other.FindAbove<Healthable>()?.AddHealth(-Tuning.DogDamage.Value);
    }

    private void Halt()
    {
        Body.Velocity = Vector2.Zero;
        Body.Spin = 0;
    }
}
