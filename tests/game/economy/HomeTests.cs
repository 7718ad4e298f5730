/*
 * Follows the dog at its kennel: meals that come by themselves or by the button, naps, sleep in
 * the house, and the buttons and light that change with them. Tests set food and gold first and
 * then let time pass, since waiting is what brings the meal and the nap. SpentGoldShown and
 * MealPrice read the texts on screen, so the tests check what the player sees as well as the
 * values.
 */
using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Presentation;
using Mudpaw.UI;

namespace Mudpaw.Tests.Economy;

public sealed class HomeTests : IDisposable
{
    private const float Kennel = 17;

    /// <summary>A depth where a dog awake has more light than a sleeping one.</summary>
    private const float DeepDown = -20;

    private readonly Play game = Play.NewGame();

    private static SleepController Sleep => SleepController.Instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Food of 60 lacks 40 and costs 50. The second dog has 99 gold, more than the price, yet is
    /// expected to get no meal, keep its gold and stay awake.
    /// </summary>
    [Theory]
    [InlineData(500, 100, 450)]
    [InlineData(99, 60, 99)]
    public void A_hungry_dog_that_waits_at_home_is_fed_once_if_the_gold_allows(int gold, float food, int goldLeft)
    {
        game.WalkTo(Kennel);
        FoodController.Instance.SetFood(60, instant: true);
        MoneyController.Instance.SetMoney(gold);
        game.StepSeconds(1);

        // The price stands on the eat button before the meal is brought, red when the gold will not do.
        var price = MealPrice();
        Assert.Equal(("50", gold > 99 ? Theme.Ink : Theme.Health), (price?.Text, price?.Color));
        game.StepSeconds(11);

        Assert.Equal(food, FoodController.Instance.Value, tolerance: 0.01);
        Assert.InRange(MoneyController.Instance.Money, goldLeft - 1, goldLeft);
        // A nap follows only when the meal was eaten.
        Assert.Equal(food == 100, Sleep.IsSleeping);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_sum_that_a_meal_took_stands_over_the_dog_for_seconds(bool byTheButton)
    {
        game.WalkTo(Kennel);
        // Lacking 60 instead of 40 raises the price from 50 to 75, or 1.25 gold for each missing
        // unit.
        FoodController.Instance.SetFood(40, instant: true);
        MoneyController.Instance.SetMoney(500);
        if (byTheButton)
            game.Click("Eat");

        // The meal that comes by itself is followed by a nap, which must not hide what it took.
        game.StepUntil(() => MoneyController.Instance.Money < 500, 8);

        // The sum must still stand after 5 seconds and be gone after 7.
        game.StepSeconds(5);
        Assert.Equal(["−75"], SpentGoldShown());
        game.StepSeconds(2);
        Assert.Empty(SpentGoldShown());
    }

    [Fact]
    public void A_dog_with_no_gold_and_no_food_gets_going_again_by_sleeping_in_its_house()
    {
        game.WalkTo(Kennel);
        FoodController.Instance.SetFood(0, instant: true);
        MoneyController.Instance.SetMoney(0);

        game.Click("Sleep");
        game.Restart().StepSeconds(1);
        Assert.True(SleepController.IsDogAsleepInHouse);
        Assert.Equal(LightReach.SLEEP_RAD, LightController.Instance.GetRad(DeepDown));

        game.Click("WakeUp");
        Assert.True(LightController.Instance.GetRad(DeepDown) > LightReach.SLEEP_RAD);
        // A starving dog refuses to dig, so reaching row 0 shows that sleep restored some food.
        game.WalkTo(14).Dig(Direction.Down);
        Assert.Equal((14, 0), game.DogCell);
    }

    [Fact]
    public void A_wardrobe_open_over_the_sleeping_dog_closes_to_the_sleep_with_no_bars_and_no_kennel_buttons()
    {
        game.WalkTo(Kennel - 1).Click("Sleep");
        game.StepSeconds(2);
        Assert.True(Sleep.IsSleeping);
        // Opened directly, as the wardrobe must lie over a dog that is already asleep.
        WearShopController.Instance.Show();
        game.StepSeconds(1);
        game.Click("WearShopWindow/Panel/Close");
        game.StepSeconds(1);

        Assert.True(Sleep.IsSleeping);
        Assert.True(InterfaceController.instance.topHided);
        Assert.False(MultipleTrigger.Instance.isShowed);
    }

    [Fact]
    public void Waking_brings_back_no_button_of_a_destroyed_zone()
    {
        var zone = Stage.Spawn(new SceneObject("Zone")).Add(new WorldButtonTrigger { type = WorldButtonsTypes.SHOP });
        // The zone is handed the dog's collider, so it counts as entered without a walk.
        zone.OnZoneEnter(game.Dog.Object.Get<Collider>());
        zone.Object.Destroy();
        game.Step();

        Sleep.WakeUp();
        game.StepSeconds(1);

        Assert.Null(Play.Locate("WorldButton/Action"));
    }

    [Fact]
    public void The_dog_dozes_off_when_left_alone_and_is_found_asleep_after_a_restart_but_wakes_to_a_drag()
    {
        game.WalkTo(10).StepSeconds(25);
        Assert.False(Sleep.IsSleeping);
        // The dog is awake after 25 seconds alone and asleep by 32.
        game.StepSeconds(7);
        Assert.True(Sleep.IsSleeping);

        // The walk wakes the dog, so the sleep found after the restart comes from the restart
        // itself.
        game.WalkTo(12).Restart();
        Assert.True(Sleep.IsSleeping);

        game.WalkTo(10);
        Assert.Equal((false, 10), (Sleep.IsSleeping, game.DogCell.Column));
    }

    /// <summary>
    /// The alpha limit leaves out texts that are already fading, so a sum on its way out counts as
    /// gone.
    /// </summary>
    private static IEnumerable<string> SpentGoldShown() => Stage.FindAll<TextMesh>()
        .Where(text => text.IsLive && text.Object.Name == "SpentGold" && text.Alpha > 0.9f)
        .Select(text => text.Text);

    /// <summary>
    /// Gives null when no price is on screen, which then fails the comparison instead of throwing.
    /// </summary>
    private static Label? MealPrice() => Stage.Roots
        .SelectMany(root => root.Tree())
        .FirstOrDefault(each => each.IsActiveInScene && each.Path.EndsWith("EatSticker/MealPrice/Line/Sum"))
        ?.Get<Label>();
}
