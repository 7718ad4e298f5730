using Mudpaw.Economy;

namespace Mudpaw.Dev;

internal sealed class BotCommand : ICommand
{
    public string Name => "bot";

    public string Arguments => "[--minutes M] [--seed N]";

    public string Summary => "Plays a new game as a sensible newcomer, and lists what each outing took and earned.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--minutes", "--seed");
        if (options.Plain.Count > 0)
            throw new UsageException();

        using var game = Play.NewGame(options.Number("--seed", 1));
        var bot = new Bot(game);
        Console.WriteLine("minute seconds row finds earned food meal  purse ending       bought");
        while (game.SecondsPlayed < options.Number("--minutes", 60) * 60)
        {
            var outing = bot.GoOnOuting();
            Console.WriteLine(
                $"{game.SecondsPlayed / 60,6:0} {outing.Seconds,7:0} {outing.DeepestRow,3} {outing.Finds,5} "
                + $"{outing.Earned,6} {outing.FoodUsed,4:0} {outing.MealPrice,4} {MoneyController.Instance.Money,6} "
                + $"{outing.Ending,-12} {string.Join(", ", outing.Bought)}");
            if (outing.DeepestRow == 0)
                break;
        }

        return 0;
    }
}
