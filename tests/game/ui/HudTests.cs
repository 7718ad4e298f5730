/*
 * Checks the signs laid over the game: pulses, hunger and poison, the gold and crystal counters,
 * and the arrow on a new sticker. The tests set them off through controllers and events and then
 * search the scene tree for active objects by name. The sticker test runs on a bare engine and
 * spawns its own stickers.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.UI;

namespace Mudpaw.Tests.UI;

public sealed class HudTests
{
    [Fact]
    public void Pulses_share_one_cooldown_and_vibrations_keep_two_seconds_apart()
    {
        using var game = Play.NewGame();
        var vibrations = 0;
        VibroController.Vibrated += () => vibrations++;

        HealthController.Instance.AddHealth(-1);
        Assert.True(IsShown("DamagePulse") && IsShown("Hurt"));

        // After 1.5 seconds both waits still run, so neither call has an effect and the count
        // stays at the one vibration from the damage.
        game.StepSeconds(1.5f);
        VibroController.Vibro();
        StatsController.instance.ShowEnemyStatAnim();
        Assert.False(IsShown("EnemyPulse") || IsShown("DamagePulse") || IsShown("Hurt"));
        Assert.Equal(1, vibrations);

        // This is 3.1 seconds after the damage but only 1.6 after the refused calls. The vibration
        // comes through, so a refused call does not start the two seconds anew.
        game.StepSeconds(1.6f);
        VibroController.Vibro();
        StatsController.instance.ShowEnemyStatAnim();
        Assert.True(IsShown("EnemyPulse"));
        Assert.Equal(2, vibrations);
    }

    [Fact]
    public void Hunger_and_poison_show_on_the_screen()
    {
        using var game = Play.NewGame();
        FoodController.Instance.SetFood(1, instant: true);
        game.Until(() => IsShown("FoodPulse"), seconds: 2);

        DogEvents.OnChageTempBuffState.Call(BuffType.POISON, true);
        Assert.True(IsShown("Poison") && !IsShown("Freeze"));
        DogEvents.OnChageTempBuffState.Call(BuffType.POISON, false);
        Assert.False(IsShown("Poison"));
    }

    [Fact]
    public void The_top_bar_counts_the_gold_and_the_crystals_as_they_change()
    {
        using var game = Play.NewGame();
        MoneyController.Instance.AddMoney(125);
        CrystalController.Instance.AddCrystals(7);
        game.StepSeconds(5);

        // Compares with the controllers' sums and not with 125 and 7, so whatever the game starts
        // with does not matter.
        Assert.Equal(
            (MoneyController.Instance.Money.ToString(), CrystalController.Instance.Crystals.ToString()),
            (SumOf("Gold"), SumOf("Crystals")));
    }

    [Fact]
    public void A_sticker_has_an_arrow_until_it_is_first_clicked()
    {
        using var game = new HeadlessEngine();
        var button = Spawn();
        Assert.True(IsShown("NewArrow"));

        button.Click();
        game.Step();
        Assert.False(IsShown("NewArrow"));
        Assert.Equal(1, Preferences.GetInt("StickersShow_Keys"));

        // The second sticker has to learn from the stored preference that its type was clicked.
        // The first is still on the stage, so neither may show an arrow.
        Spawn();
        Assert.False(IsShown("NewArrow"));

        Button Spawn()
        {
            var sticker = new Element("Sticker").Add(new Button());
            sticker.Object.Add(new StickersManager()).Register(StickerType.Keys, sticker.Object);
            Stage.Spawn(sticker.Object);
            game.Step();
            return sticker;
        }
    }

    /// <summary>
    /// The parent is checked too, so that an object of the same name elsewhere is not taken. Either
    /// Single throws if the counter or its label is missing or doubled.
    /// </summary>
    private static string SumOf(string counter) =>
        Stage.Roots.SelectMany(root => root.Tree())
            .Single(found => found.Name == counter && found.Parent?.Name == "TopBar")
            .Tree().Select(found => found.Find<Label>()).OfType<Label>().Single().Text;

    private static bool IsShown(string name) =>
        Stage.Roots.SelectMany(root => root.Tree()).Any(found => found.Name == name && found.IsActiveInScene);
}
