namespace Mudpaw.Persistence;

/// <summary>The save is missing or empty where a game has been saved before.</summary>
internal sealed class LostSaveException(string message) : Exception(message);
