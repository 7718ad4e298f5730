using System.Text.Json;

namespace Mudpaw.Dev;

internal sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Arguments => "[--only frames|deep|window|first-launch --data-dir DIR [--content DIR]]";

    public string Summary =>
        "Times a fixed outing in a half-dug garden and prints the figures as JSON. "
        + "With --only, runs one trial on a save.";

    public int Run(string[] arguments)
    {
        var options = new Options(arguments, "--only", "--data-dir", "--content");
        if (options.Text("--content") is { } content)
            HeadlessEngine.Content = new ContentStore(content);

        var figures = (options.Text("--only"), options.Text("--data-dir")) switch
        {
            (null, null) => Benchmark.Run(),
            (FrameTrial.Name, { } save) => FrameTrial.Run(save),
            (DeepTrial.Name, { } maps) => DeepTrial.Run(maps),
            (WindowTrial.SavedName, { } save) => WindowTrial.RunSaved(save),
            (WindowTrial.FirstLaunchName, { } save) => WindowTrial.RunFirstLaunch(save),
            _ => throw new UsageException(),
        };

        Console.WriteLine(
            JsonSerializer.Serialize(figures.ToDictionary(pair => pair.Key, pair => Math.Round(pair.Value, 3))));
        return 0;
    }
}
