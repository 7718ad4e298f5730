namespace Mudpaw.Economy;

/// <summary>
/// Sums of gold that rise over the dog and fade. Gold is taken without a word, by the meal that comes by itself, so
/// the sum stands for a while after it has risen: long enough to be read by a player who looked elsewhere.
/// </summary>
public sealed class MoneyPopups : Component
{
    private const float ShownSeconds = 5;
    private const float FadeSeconds = 1;
    private const float StartHeight = 0.6f;

    public void Show(string sum) => RisingText.Show(Object, "SpentGold",
        PlayerFocus.Position + new Vector2(0, StartHeight), sum, Theme.Gold, ShownSeconds, FadeSeconds);
}
