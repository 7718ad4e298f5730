namespace Mudpaw.Persistence;

/// <summary>A text with the slots @0, @1 and so on, and the values for them as they were when it was built.</summary>
internal sealed record Statement(string Text, params object[] Values);
