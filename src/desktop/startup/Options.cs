/*
 * Turns the command line into an immutable record and builds the usage text. Parse starts from the
 * defaults and replaces them one argument at a time, from left to right, so a repeated option
 * takes its last value. Wrong usage ends the parse with a StartupException that carries the
 * bad-usage exit code.
 */
using Pellmore.SDK.Core;

namespace Mudpaw.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options(
    string DataFolder, bool WantsHelp = false, bool WantsVersion = false, string? Link = null, bool Verbose = false)
{
    private const string DataFolderOption = "--data-dir";
    private const string LinkOption = "--link";

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the path
    /// could come back empty and the result would be relative to the working directory.
    /// </summary>
    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        DesktopHost.Title);

    public static string Help => $"""
        Mudpaw: a dog, a garden and a long way down.

        usage: ./run.sh [OPTION...]

          --data-dir DIR  keep saves and settings in DIR
                          (default: {DefaultDataFolder})
          --link TEXT     open the game as a link would, such as "x?promo=1"
          --verbose       print the whole log here, and not only the faults
                          that need you; it is always in {LogFile.Name}
                          in the data folder
          --help          show this text
          --version       show the version

        When the game cannot start, it says why on the terminal and in a message box;
        with MUDPAW_NO_MESSAGE_BOX=1 set, on the terminal alone.
        """;

    public static Options Parse(IEnumerable<string> arguments)
    {
        var options = new Options(DefaultDataFolder);
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out var argument))
        {
            // Splits at the first equals sign only, so --link=x?promo=1 gives --link and
            // x?promo=1. A flag with a value, such as --verbose=1, has two parts, matches no flag
            // and is refused as unknown.
            options = argument.Split('=', 2) switch
            {
                ["--help" or "-h"] => options with { WantsHelp = true },
                ["--version"] => options with { WantsVersion = true },
                ["--verbose"] => options with { Verbose = true },
                [DataFolderOption] => options with { DataFolder = Folder(rest.TryDequeue(out var next) ? next : "") },
                [DataFolderOption, var folder] => options with { DataFolder = Folder(folder) },
                [LinkOption] => options with { Link = LinkText(rest.TryDequeue(out var text) ? text : "") },
                [LinkOption, var text] => options with { Link = LinkText(text) },
                _ => throw BadUsage($"Unknown option \"{argument}\""),
            };
        }

        return options;
    }

    /// <summary>
    /// A value that starts with two dashes is taken for the next option, so --data-dir --verbose is
    /// refused.
    /// </summary>
    private static string Folder(string value) =>
        value == "" || value.StartsWith("--", StringComparison.Ordinal)
            ? throw BadUsage($"{DataFolderOption} needs a folder")
            : value;

    private static string LinkText(string value) =>
        value == "" ? throw BadUsage($"{LinkOption} needs the text of a link") : value;

    private static StartupException BadUsage(string fault) => new($"{fault}; try --help.", StartupException.BadUsage);
}
