namespace Mudpaw.UI;

/// <summary>Lets its canvas take the pointer while either it or the interface root wants that.</summary>
public sealed class RaycastDisabler : Component
{
    private bool outSideBool = true;
    private bool mySelfValue = true;

    /// <summary>Its own wish follows the joystick: see <see cref="OnDirectionChange"/>.</summary>
    public bool DisableOnMove { get; init; }

    public void SetOutSideValue(bool any)
    {
        outSideBool = any;
        UpdateValue();
    }

    public void SetRaycastValue(bool value)
    {
        mySelfValue = value;
        UpdateValue();
    }

    public void UpdateValue() => Object.Get<Canvas>().TakesPointer = mySelfValue || outSideBool;

    protected override void OnEnable() => InterfaceCues.Game?.OnDirectionChange += OnDirectionChange;

    protected override void OnDisable()
    {
        InterfaceCues.Game?.OnDirectionChange -= OnDirectionChange;
        SetRaycastValue(true);
    }

    private void OnDirectionChange(Direction old, Direction direction)
    {
        if (DisableOnMove)
            SetRaycastValue(direction != Direction.Undefined);
    }
}
