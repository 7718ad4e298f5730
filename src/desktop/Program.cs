using Mudpaw.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Help);
    else if (options.WantsVersion)
        Console.WriteLine($"{DesktopHost.Title} {Device.Version}");
    else if (Play(options) is { } unsaved)
        return Unsaved(unsaved);

    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"mudpaw: {error.Message}");
    if (error.ExitCode != StartupException.BadUsage)
        RefusalBox.Show(error.Message);

    return error.ExitCode;
}

/// <returns>Why the game could not be saved at the end, or null.</returns>
static string? Play(Options options)
{
    using var dataFolder = DataFolderLock.Take(options.DataFolder);
    using var signals = new QuitSignals();
    using var host = DesktopHost.Open(signals);

    TerminalLog.Follow(options.Verbose);
    Device.OpenLink = Browser.Open;
    Device.LaunchLink = options.Link;
    return host.Play(new EngineSetup(dataFolder.Folder, FindContent(), new SystemTime(), Random.Shared.Next()));
}

// The window is gone by now, and whoever ended the game may only see the terminal.
static int Unsaved(string reason)
{
    Console.Error.WriteLine(
        $"mudpaw: The game could not be saved, and what was played since the last save is lost. {reason}");
    return StartupException.Failure;
}

static ContentStore FindContent()
{
    try
    {
        return ContentStore.Find();
    }
    catch (DirectoryNotFoundException error)
    {
        throw new StartupException(error.Message);
    }
}
