namespace Mudpaw.World;

/// <summary>One parameter of a template's tile.</summary>
public sealed record KeyValuePairSer(string key, string value);
