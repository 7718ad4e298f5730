using Mudpaw.App;
using Mudpaw.Dog;
using Mudpaw.Economy;
using Mudpaw.Tutorial;
using Mudpaw.UI;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Plays every world in turn, each by its plan, and keeps a table for each.</summary>
public sealed class Journey(Play game, TextWriter log)
{
    /// <summary>A world that is not done by then has beaten the bot.</summary>
    private const float MostMinutesPerWorld = 240;

    /// <summary>So many outings in a row that bring the world no nearer to done mean that the bot is stuck.</summary>
    private const int MostFruitlessOutings = 12;

    public List<WorldTable> Tables { get; } = [];

    /// <summary>Plays each world from the current one on. False if a world beat the bot.</summary>
    public bool Run()
    {
        foreach (var plan in WorldPlans.All.SkipWhile(plan => plan.Location != LevelController.currentLevel))
        {
            if (LevelController.currentLevel != plan.Location)
                return Missed($"the bot is in location {LevelController.currentLevel}, not in {plan.Name}");

            var table = Play(plan);
            Tables.Add(table);
            table.Print(log);
            if (!plan.IsDone)
            {
                if (plan.Goals.Take(1).ToList() is [var first])
                    log.WriteLine(CellPicture.Around(first));

                return Missed($"{plan.Name} was not done; left: {string.Join(", ", plan.Goals)}");
            }

            if (!TryMoveOn(plan))
                return false;
        }

        return true;
    }

    private WorldTable Play(WorldPlan plan)
    {
        var table = new WorldTable(plan.Name);
        var bot = new Bot(game, plan, table);
        var start = game.SecondsPlayed;
        var fruitless = 0;
        while (!plan.IsDone && fruitless < MostFruitlessOutings && game.SecondsPlayed - start < MostMinutesPerWorld * 60)
        {
            var goals = plan.Goals.Count();
            if (TryOuting(bot) is not { } outing)
            {
                fruitless++;
                continue;
            }

            table.Outings.Add(outing);
            fruitless = plan.Goals.Count() < goals || outing.Earned > 0 ? 0 : fruitless + 1;
            log.WriteLine($"{OutingLine(game.SecondsPlayed - start, outing)} [{GoalsLeft(plan)}]");
        }

        table.Seconds = game.SecondsPlayed - start;
        return table;
    }

    /// <summary>The last few goals are named, since those are the ones that the bot may not reach.</summary>
    private static string GoalsLeft(WorldPlan plan) => plan.Goals.ToList() is { Count: > 0 and <= 2 } last
        ? $"left: {string.Join(", ", last)}"
        : $"{plan.Goals.Count()} goals left";

    private bool TryMoveOn(WorldPlan plan)
    {
        try
        {
            plan.MoveOn(game);
            return true;
        }
        catch (TimeoutException failure)
        {
            return Missed($"the bot could not leave {plan.Name}: {failure.Message.Split('\n')[0]}");
        }
    }

    /// <summary>An errand that went wrong is noted, and the bot closes what is open and goes on.</summary>
    private OutingReport? TryOuting(Bot bot)
    {
        try
        {
            return bot.GoOnOuting();
        }
        catch (TimeoutException failure)
        {
            Faults++;
            var picture = Path.Combine(Path.GetTempPath(), $"bot-fault-{Environment.ProcessId}-{Faults}.png");
            game.Screenshot(picture);
            log.WriteLine($"errand failed: {failure.Message.Split('\n')[0]}");
            log.WriteLine(CellPicture.Around(Cell.At(game.Dog.Position), reach: 4));
            log.WriteLine(
                $"  window {InterfaceController.IsWindowOpen}, asleep {SleepController.IsDogAsleep}, alive "
                + $"{DeathContoller.IsDogAlive}, lesson {TutorialSceneController.GetCurrentSceneType()}; the screen: {picture}");
            if (Input.IsPointerDown)
                game.Release();

            // A dog that nodded off while the errand waited lies under the hidden top bar, which counts as a window.
            if (SleepController.IsDogAsleep)
                game.WakeUp();

            if (InterfaceController.IsWindowOpen)
                game.CloseWindow();

            // The back key pauses the game when it finds no window of its own to close, and a paused game holds a
            // fainted dog at the kennel for good.
            if (PausePanel.IsShown)
            {
                game.Click("PauseButton");
                game.StepSeconds(1);
            }

            SendHome();
            return null;
        }
    }

    /// <summary>
    /// A dog that the errand left underground would start the next one where it failed: it is sent home as a stuck
    /// player sends it, and the way home counts as a faint.
    /// </summary>
    private void SendHome()
    {
        if (!DeathContoller.IsDogAlive || Cell.At(game.Dog.Position).IsLawn)
            return;

        // Nothing harms a sleeping dog.
        game.WakeUp();
        PlayerController.Instance.ForceDie();
        game.StepUntil(() => !DeathContoller.IsDogAlive, DeathContoller.RES_TIME, "the dog faints");
        game.StepUntil(() => DeathContoller.IsDogAlive, 2 * DeathContoller.RES_TIME, "the dog wakes at the kennel");
    }

    /// <summary>Errands that went wrong.</summary>
    public int Faults { get; private set; }

    public static string Header => "minute seconds row finds earned food meal  purse faint spilled ending       bought";

    public static string OutingLine(float seconds, OutingReport outing) =>
        $"{seconds / 60,6:0} {outing.Seconds,7:0} {outing.DeepestRow,3} {outing.Finds,5} "
        + $"{outing.Earned,6} {outing.FoodUsed,4:0} {outing.MealPrice,4} {MoneyController.Instance.Money,6} "
        + $"{outing.Faints,5} {outing.Spilled,7} {outing.Ending,-12} {string.Join(", ", outing.Bought)}";

    private bool Missed(string why)
    {
        log.WriteLine($"missed: {why}");
        return false;
    }
}
