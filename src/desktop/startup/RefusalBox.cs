namespace Mudpaw.Desktop;

/// <summary>
/// Shows why the game will not start in a box of the system's own, beside the line on the terminal: a player who
/// starts the game from an icon has no terminal to read.
/// </summary>
public static class RefusalBox
{
    /// <summary>Set to anything, the refusal goes to the terminal only: for scripts and checks that nobody watches.
    /// </summary>
    public const string QuietVariable = "MUDPAW_NO_MESSAGE_BOX";

    private const int WidestLine = 72;

    /// <summary>Longer lines lose their middle: a box as high as the screen helps nobody.</summary>
    private const int LongestLine = 4 * WidestLine;

    public static bool ShouldShow =>
        Sdl.MayHaveDisplay && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(QuietVariable));

    /// <summary>Waits until the player has closed the box. Without a display, or without SDL, it shows nothing.</summary>
    public static void Show(string message)
    {
        if (!ShouldShow)
            return;

        try
        {
            if (!Sdl.ShowError(DesktopHost.Title, Fitted(message)))
                Console.Error.WriteLine($"mudpaw: no message box could be shown: {Sdl.LastError}");
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"mudpaw: no message box could be shown: {error.Message}");
        }
    }

    /// <summary>The box does not wrap its text, so the lines are cut to the width of a box that fits any screen.</summary>
    public static string Fitted(string message) =>
        string.Join('\n', message.Split('\n').SelectMany(line => Wrapped(Shortened(line))));

    private static string Shortened(string line)
    {
        if (line.Length <= LongestLine)
            return line;

        // The box's own font may lack an ellipsis.
        var head = LongestLine / 3;
        return string.Concat(line.AsSpan(0, head), "...", line.AsSpan(line.Length - (LongestLine - head - 3)));
    }

    // A line breaks after the last space or slash that leaves it no wider than the box, or else at the box's width.
    private static IEnumerable<string> Wrapped(string line)
    {
        while (line.Length > WidestLine)
        {
            var cut = line.LastIndexOfAny([' ', '/'], WidestLine - 1) + 1;
            if (cut <= WidestLine / 2)
                cut = WidestLine;

            yield return line[..cut].TrimEnd();
            line = line[cut..];
        }

        yield return line;
    }
}
