using Mudpaw.Economy;

namespace Mudpaw.Dev;

internal sealed class BotCommand : ICommand
{
    public string Name => "bot";

    public string Arguments => "[--minutes M] [--seed N] [--location L]";

    public string Summary =>
        "Plays a new game as a sensible newcomer, in the garden or location L, and lists what each outing took and earned.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--minutes", "--seed", "--location");
        if (options.Plain.Count > 0)
            throw new UsageException();

        using var game = Play.NewGame(options.Number("--seed", 1));
        if (options.Number("--location", 0) is var location and not 0)
            game.GoTo(location);

        var bot = new Bot(game);
        Console.WriteLine("minute seconds row finds earned food meal  purse faint spilled ending       bought");
        List<(float Minute, OutingReport Outing)> outings = [];
        while (game.SecondsPlayed < options.Number("--minutes", 60) * 60)
        {
            var outing = bot.GoOnOuting();
            outings.Add((game.SecondsPlayed / 60, outing));
            Console.WriteLine(
                $"{game.SecondsPlayed / 60,6:0} {outing.Seconds,7:0} {outing.DeepestRow,3} {outing.Finds,5} "
                + $"{outing.Earned,6} {outing.FoodUsed,4:0} {outing.MealPrice,4} {MoneyController.Instance.Money,6} "
                + $"{outing.Faints,5} {outing.Spilled,7} {outing.Ending,-12} {string.Join(", ", outing.Bought)}");
            if (outing.DeepestRow == 0)
                break;
        }

        Summarise(outings);

        return 0;
    }

    private static void Summarise(List<(float Minute, OutingReport Outing)> outings)
    {
        if (outings.Count == 0)
            return;

        foreach (var minutes in new[] { 10, 30 })
        {
            var early = outings.Where(each => each.Minute - (each.Outing.Seconds / 60) < minutes).ToList();
            Console.WriteLine(
                $"first {minutes} minutes: {early.Sum(each => each.Outing.Faints)} faints, "
                + $"{early.Sum(each => each.Outing.Spilled)} spilled bags, {early.Count} outings");
        }

        var seconds = outings.Select(each => each.Outing.Seconds).Order().ToList();
        var paid = outings.Count(each => each.Outing.Earned > each.Outing.MealPrice);
        Console.WriteLine(
            $"outing seconds: median {seconds[seconds.Count / 2]:0}, from {seconds[0]:0} to {seconds[^1]:0}; "
            + $"{paid} of {outings.Count} paid for their meal");
    }
}
