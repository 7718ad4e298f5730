/*
 * Gathers the faults of all content checks and of the text fit, prints them to the error stream
 * with a verdict on standard output, and exits with 1 if there are any. Each IContentCheck gets a
 * fresh engine, and an exception from one becomes a fault line, so that the rest still run.
 */
namespace Mudpaw.Dev;

internal sealed class CheckContentCommand : ICommand
{
    public string Name => "check-content";

    public string Arguments => "";

    public string Summary =>
        "Fails when a sprite, clip, slot, sound or text that is referred to is missing, or a text overflows its box.";

    public int Run(string[] arguments)
    {
        if (arguments.Length > 0)
            throw new UsageException();

        var faults = Implementations.Of<IContentCheck>().SelectMany(FaultsOf).Concat(TextFitFaults()).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is complete." : $"Faults in the content: {faults.Count}.");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>Content that stops a tour's game stops only this check, so the other checks' faults are still told.</summary>
    private static List<string> TextFitFaults()
    {
        try
        {
            return [.. TextFitCheck.Faults()];
        }
        catch (Exception error)
        {
            return [$"{nameof(TextFitCheck)}: {error.Message}"];
        }
    }

    private static List<string> FaultsOf(IContentCheck check)
    {
        using var engine = new HeadlessEngine();
        try
        {
            // The list is filled inside the try because a lazy check does its work only while
            // enumerated. When it throws, the faults it had already yielded are dropped for the
            // exception's message.
            return [.. check.Faults(), .. engine.Exceptions];
        }
        catch (Exception error)
        {
            return [$"{check.GetType().Name}: {error.Message}"];
        }
    }
}
