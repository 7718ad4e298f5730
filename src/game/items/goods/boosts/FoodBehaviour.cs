namespace Mudpaw.Items;

/// <summary>A good that feeds the dog.</summary>
public sealed class FoodBehaviour(GoodDefinition definition) : Boost(definition)
{
    private const int Bites = 3;

    /// <summary>The later bites start this much early, since each sound ends in a hush.</summary>
    private const float BiteOverlap = 0.4f;

    protected override void Act()
    {
        Munch();
        var food = FoodController.Instance;
        food.AddFood(AmountFor(food.Upgrader), ignoreboundary: true, withAnim: true);
        StatsController.instance.ShowFoodAnim();
    }

    private static void Munch()
    {
        var seconds = 0f;
        for (var bite = 0; bite < Bites; bite++)
        {
            var sound = Sounds.GetRandomSoundType([AudioTypes.EATING_1, AudioTypes.EATING_2, AudioTypes.EATING_3]);
            Sounds.PlaySoundUI(sound, MathF.Max(0, seconds - BiteOverlap));
            seconds += Sounds.GetSoundLength(sound);
        }
    }
}
