namespace Mudpaw.Items;

/// <summary>
/// The gold that the sale has paid so far, over the stall. The stall sells find after find by itself while the dog
/// stands there: the sum grows as each is paid, and goes a while after the last one.
/// </summary>
/// <param name="look">The sum and its coin, hidden until a sale pays.</param>
public sealed class SaleTotal(SceneObject look, TextMesh sum, SceneObject coin) : Singleton<SaleTotal>
{
    private const float StaySeconds = 2.5f;
    private const float PopSeconds = 0.2f;
    private const float PopScale = 1.3f;
    private const float CoinGap = 0.3f;

    /// <summary>The sum on show; 0 when there is none.</summary>
    public int Shown { get; private set; }

    public void Show(int earned)
    {
        Shown = earned;
        sum.Text = "+" + earned.ToString(Texts.Culture);
        coin.LocalPosition = sum.Object.LocalPosition - new Vector2(sum.TextSize.X / 2 + CoinGap, 0);
        look.Active = true;
        look.LocalScale = new Vector2(PopScale);
        Tween.On(look).Scale(1, PopSeconds, Ease.OutBack);
        CancelDelayed();
        After(StaySeconds, Clear);
    }

    private void Clear()
    {
        Shown = 0;
        look.Active = false;
    }
}
