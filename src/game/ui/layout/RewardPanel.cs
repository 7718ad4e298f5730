namespace Mudpaw.UI;

/// <summary>The number beside a reward's picture.</summary>
public sealed class RewardPanel(Label label) : Component
{
    public void Init(int count) => label.Text = $"{count}";
}
