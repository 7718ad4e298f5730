namespace Mudpaw.Items;

/// <summary>A torch. It burns for good, unless it is moved after it has come to stand.</summary>
public sealed class LighterBehaviour(GoodDefinition definition)
    : PlacedGood(definition, UseableItemsTypes.LIGHTER), ITorch
{
    private const float CheckSeconds = 0.1f;

    /// <summary>Less than this between two checks is the body settling, and no movement.</summary>
    private const float StillDistance = 0.005f;
    private const float SecondsBeforeFade = 3;
    private const float FadeSeconds = 1;

    private readonly TorchFlicker flicker = new(GoodsTuning.Current.torch);
    private bool isActive = true;

    /// <summary>It has lain still once since it was lit: from then on, to be moved is to go out.</summary>
    private bool isGrounded;

    public required SpriteVisual Renderer { get; init; }

    /// <summary>Holds all that goes out with the flames.</summary>
    public required SceneObject Fire { get; init; }

    public required AudioDistanceSource Audio { get; init; }

    public float Range => flicker.Range;

    public float maxRange => GoodsTuning.Current.torch.Range;

    public float FactRange => Range / maxRange * GoodsTuning.Current.torch.MaxFactRange;

    public bool IsLightActive() => isActive;

    public override bool ClickFromPanel()
    {
        Controller.CreateLighter(this, DogCell, fireIsActive: true, NewRow());
        return true;
    }

    public void StartLight()
    {
        if (!isActive)
            return;

        LightController.Instance.AddLight(this);
        Run(CheckPosition());
        Audio.StartPlay();
    }

    /// <summary>Puts the torch out for good.</summary>
    public void DisableFire()
    {
        isActive = false;
        Fire.Active = false;
        Audio.Stop();
        LightController.Instance.RemoveLight(this);
        Controller.Remove(this);
        Tween.On(Object).Delay(SecondsBeforeFade).Fade(Renderer, 0, FadeSeconds).OnDone(Object.Destroy);
    }

    protected override bool UpdateRow(DBDataUseableItem row)
    {
        var hasChanged = row.BoolValue != isActive;
        row.BoolValue = isActive;
        return hasChanged;
    }

    public void Flicker(float seconds)
    {
        if (isActive)
            flicker.Advance(seconds);
    }

    private void CheckOnWaking()
    {
        Body.Woken -= CheckOnWaking;
        if (isActive && IsLive)
            Run(CheckPosition());
    }

    private IEnumerator<Wait> CheckPosition()
    {
        // Held still during a load, a torch that was saved in its fall would seem to have landed.
        yield return Wait.Until(() => Body.Kind == BodyKind.Dynamic);

        while (isActive)
        {
            // Lying asleep it cannot move; it is looked at again when something wakes it.
            if (isGrounded && Body.IsAsleep)
            {
                Body.Woken += CheckOnWaking;
                yield break;
            }

            var before = Position;
            yield return Wait.Seconds(CheckSeconds);

            if (Vector2.Distance(before, Position) < StillDistance)
            {
                isGrounded = true;
                LightController.Instance.SettleLight(this);
            }
            else if (isGrounded)
                DisableFire();
            else
                LightController.Instance.UpdateLights();
        }
    }
}
