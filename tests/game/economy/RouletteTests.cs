using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Economy;

public sealed class RouletteTests
{
    private const float WheelColumn = 32.5f;
    private const string Wheel = "RollWindowController/Panel/Roulette/Wheel";

    private static RollController Roulette => RollController.Instance;

    private static RollWindowController Window => RollWindowController.Instance;

    [Fact]
    public void A_dug_up_ball_spins_the_wheel_by_drag_and_by_button_and_all_of_it_survives_a_restart()
    {
        using var game = Play.NewGame();
        Assert.False(Roulette.wasOpened);
        var (column, row) = BuryBall();
        game.WalkTo(column).Dig(Direction.Down, row + 1).StepSeconds(4);
        Assert.Equal((1, true), (Roulette.count, Roulette.wasOpened));

        game.FlyHome().WalkTo(WheelColumn).Click("WorldButton/Action");
        var wheel = game.Reach(Wheel);
        var won = Spin(game, () =>
        {
            game.Press(wheel + new Vector2(-180, 120));
            game.DragTo(wheel + new Vector2(220, 120));
            game.Release();
        });

        // The last ball is spent, so the free ball of the day is offered, and spun by the button.
        game.Click("FreeBall/Take");
        game.StepSeconds(5);
        Assert.Equal(1, Roulette.count);
        won.AddRange(Spin(game, () => game.Click("Balls/Spin")));
        var shown = Window.content.Select(slot => (slot.item?.ItemGUIDString, slot.count)).ToList();
        var (gold, crystals) = (MoneyController.Instance.Money, CrystalController.Instance.Crystals);

        game.Restart();
        Assert.Equal(shown, Window.content.Select(slot => (slot.item?.ItemGUIDString, slot.count)));
        Assert.Equal((gold, crystals), (MoneyController.Instance.Money, CrystalController.Instance.Crystals));
        Assert.True(Roulette.wasOpened);
        Assert.Equal(Roulette.count, won.Count(slot => slot.item is BallAsGood));
        Assert.False(Roulette.CanGetFreeBall());
    }

    /// <summary>Spins, and checks that the wheel stops in the drawn slot and that its win is handed over.</summary>
    private static List<SlotContentEntry> Spin(Play game, Action push)
    {
        var target = Window.winSlot;
        var entry = Window.content[target];
        var (balls, gold) = (Roulette.count, MoneyController.Instance.Money);
        push();
        Assert.True(Window.isRotateNow);
        game.StepUntil(() => !Window.isRotateNow, 20);
        Assert.Equal(target, WheelSpin.SlotAt(Window.WheelAngle));
        game.StepSeconds(6);
        var ballsWon = entry.item is BallAsGood ? entry.count : 0;
        Assert.Equal(balls - 1 + ballsWon, Roulette.count);
        if (entry.item is GoldAsGoods)
            Assert.Equal(gold + entry.count, MoneyController.Instance.Money);

        return [entry];
    }

    /// <summary>A ball in the first free block under the lawn near the kennel, two rows down.</summary>
    private static (int Column, int Row) BuryBall()
    {
        const int row = 2;
        var column = Enumerable.Range(12, 4).First(column =>
            Enumerable.Range(0, row + 1).All(r => MapController.getBC(column, r, true) is { IsDigable: true })
            && MapController.getBC(column, row, true)!.ContainObject is null);
        ItemsController.Instance.SpawnRollBall(MapController.getBC(column, row, true) as FilledBlockController);
        return (column, row);
    }
}
