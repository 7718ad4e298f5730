namespace Mudpaw.World;

/// <summary>A place that links to a part of its building.</summary>
public sealed class TopObjectWithLink : TopObjectPlace;
