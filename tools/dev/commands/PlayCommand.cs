/*
 * Runs one script file against a headless game. A ScriptException is printed with the script's
 * path and gives exit code 1, while other exceptions pass through to the caller. The echo is set
 * before the launch, so the game starts with it in place.
 */
namespace Mudpaw.Dev;

internal sealed class PlayCommand : ICommand
{
    public string Name => "play";

    public string Arguments => "SCRIPT [--data-dir DIR] [--seed N]";

    public string Summary => "Plays the game from a text script, with no window and as fast as it can.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--data-dir", "--seed");
        if (options.Plain is not [var script] || !File.Exists(script))
            throw new UsageException();

        HeadlessEngine.Echo = Console.Out;
        using var game = Play.Launch(options.Text("--data-dir"), options.Number("--seed", 1));
        try
        {
            Script.Run(game, File.ReadLines(script));
            return 0;
        }
        catch (ScriptException error)
        {
            Console.Error.WriteLine($"{script}, {error.Message}");
            return 1;
        }
    }
}
