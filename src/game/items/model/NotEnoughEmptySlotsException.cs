namespace Mudpaw.Items;

/// <summary>No slot can take a good.</summary>
public sealed class NotEnoughEmptySlotsException : Exception;
