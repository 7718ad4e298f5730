/*
 * Plays the roulette through a running game: the dog finds a ball, walks to the wheel and spins
 * it, and the results are read from the roulette, money and crystal controllers. A spin ends in a
 * slot that the window has drawn beforehand, so the checks read the drawn slot first, push the
 * wheel, wait until it stands still and then compare. The ball and the win are settled some
 * seconds after the stop, and the waits between steps follow from that. One case leaves the window
 * aside and checks the wheel's arithmetic and the filling of its slots with seeded dice.
 */
using Mudpaw.Services;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.World;

namespace Mudpaw.Tests.Economy;

public sealed class RouletteTests
{
    private const float WheelColumn = 32.5f;
    private const string Wheel = "RollWindowController/Panel/Roulette/Wheel";

    /// <summary>
    /// Looked up at each use, so that code running after a restart reads the current instance
    /// instead of one kept from before it.
    /// </summary>
    private static RollController Roulette => RollController.Instance;

    private static RollWindowController Window => RollWindowController.Instance;

    [Fact]
    public void A_dug_up_ball_spins_the_wheel_by_drag_and_by_button_and_all_of_it_survives_a_restart()
    {
        using var game = Play.NewGame();
        Assert.False(Roulette.wasOpened);
        // The ball lies in row 2 and rows count from 0, so digging row + 1 = 3 blocks clears rows
        // 0, 1 and 2 and reaches it.
        var (column, row) = BuryBall();
        game.WalkTo(column).Dig(Direction.Down, row + 1).StepSeconds(4);
        Assert.Equal((1, true), (Roulette.count, Roulette.wasOpened));

        game.FlyHome().WalkTo(WheelColumn).Click("WorldButton/Action");
        var wheel = game.Reach(Wheel);
        // The drag covers 400 units sideways at a height of 120 from the wheel's centre. Passing
        // beside the centre gives the stroke a turning direction.
        var won = Spin(game, () =>
        {
            game.Press(wheel + new Vector2(-180, 120));
            game.DragTo(wheel + new Vector2(220, 120));
            game.Release();
        });

        // Unless a ball was won, the last is spent and the free ball of the day is offered; it is spun by the button.
        var freeTaken = Roulette.count == 0;
        if (freeTaken)
        {
            game.Click("FreeBall/Take");
            game.StepSeconds(6);
        }

        // One ball is left on either path: the free one just taken, or a single ball won by the
        // first spin. A first win of several balls would fail here.
        Assert.Equal(1, Roulette.count);
        won.AddRange(Spin(game, () => game.Click("Balls/Spin")));
        // ToList copies the pairs before the restart, so nothing that happens to the window's list
        // later can change what is compared.
        var shown = Window.content.Select(slot => (slot.item?.ItemGUIDString, slot.count)).ToList();
        var (gold, crystals) = (MoneyController.Instance.Money, CrystalController.Instance.Crystals);

        game.Restart();
        Assert.Equal(shown, Window.content.Select(slot => (slot.item?.ItemGUIDString, slot.count)));
        Assert.Equal((gold, crystals), (MoneyController.Instance.Money, CrystalController.Instance.Crystals));
        Assert.True(Roulette.wasOpened);
        var ballsWon = won.Where(slot => slot.item is BallAsGood).Sum(slot => slot.count);
        // One ball dug up, one more if the free one was taken, two spent, plus those won. With the
        // free ball and no ball won that is 1 + 1 - 2 + 0 = 0; with one ball won first and none
        // after, 1 + 0 - 2 + 1 = 0.
        Assert.Equal(1 + (freeTaken ? 1 : 0) - 2 + ballsWon, Roulette.count);
        Assert.Equal(!freeTaken, Roulette.CanGetFreeBall());
    }

    [Fact]
    public void A_thousand_seeded_spins_land_in_their_drawn_slots_as_often_as_each_other()
    {
        using var game = Play.NewGame();
        // Seeded after the game has started, so that draws made during the start do not shift the
        // sequence and the counts below come out the same on each run.
        Dice.Seed(7);
        var landed = new int[WheelSpin.SlotCount];
        for (var spin = 0; spin < 1000; spin++)
        {
            var (slot, clockwise) = (Roulette.GetWinSlot(), Dice.Value < 0.5f);
            var (start, force) = (Dice.Range(-720f, 720f), Dice.Range(WheelSpin.LeastForce, 9000f));
            // The extra turn is worked out from the same start, direction and force as the run
            // itself, so that the last angle falls in the slot chosen beforehand, however hard the
            // push was.
            var extra = WheelSpin.ExtraTurn(start, clockwise, force, slot, Dice.Range(10, 45));
            var stop = WheelSpin.Angles(start, clockwise, force, extra).Last();
            Assert.Equal(slot, WheelSpin.SlotAt(stop));
            landed[slot]++;
        }

        // Each of the eight is as likely as the others: 125 expected, and a chi-square well inside its 1 % bound.
        var chiSquare = landed.Sum(n => (n - 125f) * (n - 125f) / 125);
        // Eight counts with a fixed sum leave seven degrees of freedom, for which the 1 % bound is
        // about 18.48. A slot hit 150 times would add 25 * 25 / 125 = 5 to the sum.
        Assert.True(chiSquare < 18.5f, string.Join(", ", landed));

        // ToList fixes the thousand wheels; a lazy query would generate new ones on each pass, and
        // the checks below would look at different wheels.
        var wheels = Enumerable.Range(0, 1000).Select(_ => Roulette.GenerateSlotsContent()).ToList();
        foreach (var (slot, definition) in Roulette.slotContent.Index())
        {
            var counts = wheels.Select(wheel => wheel[slot].count).ToHashSet();
            // The upper end is left out of the draw unless both ends are equal: 1 to 5 gives 1, 2,
            // 3 or 4, while 3 to 3 gives 3.
            var upper = definition.minCount == definition.maxCount ? definition.maxCount : definition.maxCount - 1;
            Assert.Equal(definition.minCount, counts.Min());
            Assert.Equal(upper, counts.Max());
            Assert.All(wheels, wheel => Assert.Contains(wheel[slot].item, definition.randomItems));
        }
    }

    [Fact]
    public void Each_load_and_each_landing_draws_the_next_slot_and_an_instant_swipe_does_nothing()
    {
        var drawnAfterLoad = new HashSet<int>();
        for (var seed = 1; seed <= 4; seed++)
        {
            // Disposed at the end of each pass, before the next seed starts its own game.
            using var game = Play.NewGame(seed);
            drawnAfterLoad.Add(Window.winSlot);
        }

        Assert.True(drawnAfterLoad.Count > 1, "every load lands on the same slot");

        using var play = Play.NewGame();
        // Slots without an item or a count pay nothing, so no win can change the number of balls
        // checked at the end.
        Window.Init([.. Enumerable.Repeat(new SlotContentEntry(null, 0), WheelSpin.SlotCount)]);
        Roulette.OnGetFreeBall();
        play.StepSeconds(6);
        Roulette.Open();
        play.WalkTo(WheelColumn).Click("WorldButton/Action");
        var wheel = play.Reach(Wheel);

        // Pressed and let go in the same moment: no time has passed, so there is no speed to speak of.
        Window.OnPointerDown(new PointerEvent { Position = wheel });
        Window.OnPointerUp(new PointerEvent { Position = wheel + new Vector2(400, 0) });
        Assert.False(Window.isRotateNow);

        var targets = new List<int>();
        for (var spin = 0; spin < 5; spin++)
        {
            // Read before the click, because the landing replaces it with the slot for the next
            // spin.
            targets.Add(Window.winSlot);
            play.Click("Balls/Spin");
            play.StepUntil(() => !Window.isRotateNow, 20);
            play.Step(2);
        }

        // The ball has not been taken two frames after a landing, so a single one serves all five
        // spins.
        Assert.Equal(1, Roulette.count);
        Assert.True(targets.Distinct().Count() > 1, string.Join(", ", targets));
    }

    [Fact]
    public void The_free_ball_counts_down_in_hours_minutes_and_seconds_and_is_offered_when_its_day_is_over()
    {
        using var game = Play.NewGame();
        var taken = DBController.Instance.GetParamDataOrNew(SaveController.ROLLBALLS_FREE_GET, 0);
        // Leaves 3665.5 s, or 1:01:05.5, on the countdown. The restart, the walk and the wait must
        // use up between 5.5 and 65.5 s of it to land in the range checked below.
        taken.DateTimeValue = Clock.SteadyUtcNow - TimeSpan.FromSeconds(RollController.FREE_LOST_TIME - 3665.5);
        DBController.Instance.AddObject(taken);
        game.Restart();
        Roulette.Open();
        game.WalkTo(WheelColumn).Click("WorldButton/Action");
        game.StepSeconds(1);

        // Just over an hour is left: whole minutes are shown as 00, not left out.
        Assert.InRange(Roulette.GetFreeBallLeftTime(), 3600, 3660);
        Assert.True(Play.Shows("1:00:"));
        Assert.Null(Play.Locate("FreeBall/Take"));

        // Jumps to 2.5 s before the end. After the 1.1 s step about 1.4 s remain, and since the
        // label may have been refreshed at either moment, 03 and 02 are both accepted.
        game.Time.Advance(TimeSpan.FromSeconds(Roulette.GetFreeBallLeftTime() - 2.5));
        game.StepSeconds(1.1f);
        Assert.True(Play.Shows("03") || Play.Shows("02"));
        game.StepSeconds(4);
        Assert.Null(Play.Locate("VideoBall/Take"));
        game.Click("FreeBall/Take");
        game.StepSeconds(5);
        Assert.Equal(1, Roulette.count);
        Assert.False(Roulette.CanGetFreeBall());

        // Going to the background schedules the day's notices; coming back cancels them.
        game.Minimise();
        // The log is what proves that notices were scheduled, since the list is already empty
        // again when Minimise returns.
        Assert.Contains(game.Log, line => line.Text.StartsWith("Notification for "));
        Assert.Empty(PlatformServices.Notifications.Scheduled);
    }

    [Fact]
    public void A_spin_whose_window_is_forced_shut_neither_costs_nor_pays()
    {
        using var game = Play.NewGame();
        Roulette.OnGetBall();
        game.WalkTo(WheelColumn).Click("WorldButton/Action");
        game.Click("Balls/Spin");
        game.StepUntil(() => !Window.isRotateNow, 20);
        var (gold, crystals) = (MoneyController.Instance.Money, CrystalController.Instance.Crystals);

        game.Minimise();
        // As long as the waits in Spin after a stop, so a late charge or payment would have shown
        // by now.
        game.StepSeconds(6);
        Assert.False(Window.Object.Active);
        var after = (Roulette.count, MoneyController.Instance.Money, CrystalController.Instance.Crystals);
        Assert.Equal((1, gold, crystals), after);
    }

    [Fact]
    public void A_win_stays_fully_shown_for_the_whole_of_its_time_once_it_has_opened()
    {
        using var game = Play.NewGame();
        Roulette.OnGetBall();
        game.WalkTo(WheelColumn).Click("WorldButton/Action");
        game.Click("Balls/Spin");
        game.StepUntil(() => !Window.isRotateNow, 20);
        var award = Window.AwardScreen;
        Assert.True(award.Object.Active, "the spin shows no award");

        // The time is counted from when closing is false, not from the stop of the wheel: 3.9 s
        // later the award must still stand, and 4.4 s later it must be gone.
        game.StepUntil(() => !award.closing, 2);
        game.StepSeconds(3.9f);
        Assert.True(award.Object.Active && !award.closing, "the award is leaving before its 4 s are up");
        Assert.True(Play.Shows("You won!"));

        game.StepSeconds(0.5f);
        Assert.False(award.Object.Active);
    }

    /// <summary>Spins, and checks that the wheel stops in the drawn slot and that its win is handed over.</summary>
    private static List<SlotContentEntry> Spin(Play game, Action push)
    {
        // Target, entry and balances are taken before the push, because the landing draws the next
        // slot and the payment changes the balances.
        var target = Window.winSlot;
        var entry = Window.content[target];
        var (balls, gold) = (Roulette.count, MoneyController.Instance.Money);
        push();
        Assert.True(Window.isRotateNow);
        game.StepUntil(() => !Window.isRotateNow, 20);
        Assert.Equal(target, WheelSpin.SlotAt(Window.WheelAngle));
        game.StepSeconds(1);
        // A slot without an item has no award to look for, but the ball is still charged below.
        if (entry.item is { } item)
        {
            var said = Texts.Format(item.Name, entry.count);
            Assert.True(Play.Shows("You won!") && Play.Shows(said), $"the award does not say \"{said}\"");
        }

        // Together with the second above this outlasts the award, after which the ball is charged
        // and the win is booked: from 1 ball, a win of 2 gives 1 - 1 + 2 = 2.
        game.StepSeconds(5);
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
        // Tries columns 12 to 15 and needs diggable blocks in rows 0 to 2, so that the dog can get
        // down, and nothing yet in the lowest. A missing block counts as unsuitable, and First
        // throws if no column fits.
        var column = Enumerable.Range(12, 4).First(column =>
            Enumerable.Range(0, row + 1).All(r => MapController.getBC(column, r, true) is { IsDigable: true })
            && MapController.getBC(column, row, true)!.ContainObject is null);
        ItemsController.Instance.SpawnRollBall(MapController.getBC(column, row, true) as FilledBlockController);
        return (column, row);
    }
}
