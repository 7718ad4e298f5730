namespace Mudpaw.Dev;

/// <summary>One thing that must be true of the content. Every class that implements it is run.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each fault. An engine is running; an exception counts as a fault too.</summary>
    IEnumerable<string> Faults();
}
