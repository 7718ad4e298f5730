namespace Mudpaw.Dev;

/// <summary>With BOT_TRACE set, the bot says what it tried on the way to each goal, for finding where it goes wrong.</summary>
public static class BotTrace
{
    public static readonly bool IsOn = Environment.GetEnvironmentVariable("BOT_TRACE") is not null;

    public static void Line(Play game, string line)
    {
        if (IsOn)
            Console.WriteLine($"    {game.SecondsPlayed / 60:0.0} {line}");
    }
}
