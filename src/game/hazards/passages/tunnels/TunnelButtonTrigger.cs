namespace Mudpaw.Tunnel;

/// <summary>Offers to open a tunnel end, or to go through it, while the dog stands at it.</summary>
public sealed class TunnelButtonTrigger(TunnelBehaviour tunnel) : WorldButtonTrigger
{
    public override void ShowButton()
    {
        base.ShowButton();
        button?.InitAsTunnelButton(tunnel);
    }
}
