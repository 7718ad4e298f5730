namespace Mudpaw.Economy;

/// <summary>
/// What the next meal costs, on the kennel's eat button: the meal is brought by itself, so its price shows before
/// it is taken. Red when the gold is not enough for it to be brought; gone while the dog is full or meals are free.
/// </summary>
public sealed class MealPriceTag(PriceTag tag) : Component
{
    protected override void OnFrame()
    {
        var price = AutoEatController.MealPrice;
        tag.Object.Active = price > 0;
        if (price > 0)
            tag.Show(price, affordable: AutoEatController.Instance.CanEat());
    }
}
