namespace Mudpaw.Economy;

/// <summary>Keeps a text, in a window or in the world, counting along with a balance.</summary>
public abstract class BalanceView(TextVisual Text) : Component
{
    protected void Write(int balance) => Text.Text = balance.ToString(Texts.Culture);
}
