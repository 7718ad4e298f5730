namespace Mudpaw.Gates;

/// <summary>Offers the way through a gate while the dog stands in it.</summary>
public sealed class GateButtonTrigger(GateBehaviour gate) : WorldButtonTrigger
{
    public override void ShowButton()
    {
        base.ShowButton();
        button?.InitAsGateButton(gate);
    }
}
