/*
 * Puts wear on directly through its controller, without the shop, and checks what follows for
 * buffs, food and the save. Several cases restart the game, and one spoils the saved row first, to
 * see what is loaded again.
 */
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Persistence;

namespace Mudpaw.Tests.Economy;

public sealed class WearTests : IDisposable
{
    private readonly Play game = Play.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_piece_of_a_category_is_worn_and_the_buffs_of_all_worn_pieces_add_up()
    {
        PutOn("drill-nose");
        PutOn("sunglasses");
        PutOn("sunglasses");
        // The sunglasses were put on twice but count once. Swapping the drill-nose for the
        // clown-nose then takes 20 off the 30.
        Assert.Equal(30, BuffController.Instance.GetBuffPercent(BuffType.RUN_SPEED));

        var replaced = PutOn("drill-nose");
        PutOn("clown-nose");

        Assert.Equal(WearState.Sold, WearController.Instance.GetStateOfWear(replaced));
        Assert.Equal(10, BuffController.Instance.GetBuffPercent(BuffType.RUN_SPEED));
    }

    [Fact]
    public void A_restart_gives_back_the_same_food_although_wear_raises_the_maximum()
    {
        PutOn("flower-garland");
        // Stays 60 of 150 after loading: the amount is neither rescaled nor filled up when the
        // garland raises the maximum.
        FoodController.Instance.SetFood(60, instant: true);

        game.Restart();

        Assert.Equal(150, FoodController.Instance.Upgrader.GetMaxValue());
        Assert.Equal(60, FoodController.Instance.Value, tolerance: 0.01);
    }

    /// <summary>
    /// The helmet takes the hat's place, so one entry is Sold and one Used. Spoiling the Sold state
    /// loses just the hat; spoiling the ids or the closing tag leaves nothing worn.
    /// </summary>
    [Theory]
    [InlineData("<state>Sold</state>", "<state>Chewed</state>", 1)]
    [InlineData("<guid>", "<guid>x", 0)]
    [InlineData("</Array", "<", 0)]
    public void What_cannot_be_read_of_the_saved_wear_is_skipped_and_the_rest_is_loaded(
        string good, string bad, int worn)
    {
        PutOn("bobble-hat");
        PutOn("miner-helmet");
        WearController.Instance.Save(full: false);
        var row = DBController.Instance.GetParamData(SaveController.WEAR_CONTROLLER_WEAR_STATES1, 0)!;
        row.StringValue = row.StringValue.Replace(good, bad);
        DBController.Instance.AddObject(row);

        game.Restart();

        Assert.Equal(worn, WearController.Instance.GetUsedWears().Count);
    }

    [Fact]
    public void Poison_outlasts_a_restart_but_not_its_removal()
    {
        // A power of -50 percent turns the normal flying speed of 1 into 0.5.
        BuffController.Instance.AddTempBuff(BuffType.POISON, time: 60, buffPower: -50);
        game.Restart();
        Assert.Equal(0.5f, BuffController.Instance.GetFlyDogSpeed());

        BuffController.Instance.RemoveAllTempBuffes();
        Assert.Equal(1, BuffController.Instance.GetFlyDogSpeed());
    }

    [Fact]
    public void A_save_that_grows_by_wear_pays_nothing_for_an_upgrade_it_cannot_get()
    {
        FoodController.Instance.Upgrader.Upgrade();

        Assert.Equal(MoneyController.DefaultValue, MoneyController.Instance.Money);
    }

    private static WearBehaviour PutOn(string attachment)
    {
        var wear = WearBehaviour.Catalogue.First(piece => piece.Definition.attach == attachment);
        WearController.Instance.SetWearAsBoughtAndPutOn(wear);
        return wear;
    }
}
