using Mudpaw.Desktop;

try
{
    var options = Options.Parse(args);
    if (options.WantsHelp)
        Console.WriteLine(Options.Help);
    else if (options.WantsVersion)
        Console.WriteLine($"{DesktopHost.Title} {Device.Version}");
    else
        Play(options);

    return 0;
}
catch (StartupException error)
{
    Console.Error.WriteLine($"mudpaw: {error.Message}");
    return error.ExitCode;
}

static void Play(Options options)
{
    using var dataFolder = DataFolderLock.Take(options.DataFolder);
    using var signals = new QuitSignals();
    using var host = DesktopHost.Open(signals);

    TerminalLog.Follow(options.Verbose);
    Device.OpenLink = Browser.Open;
    Device.LaunchLink = options.Link;
    host.Play(new EngineSetup(dataFolder.Folder, FindContent(), new SystemTime(), Random.Shared.Next()));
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
