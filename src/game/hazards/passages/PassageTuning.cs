namespace Mudpaw.Hazards;

/// <summary>What passages cost.</summary>
/// <param name="TunnelOpenPrice">Crystals for opening a tunnel, once a location has one open.</param>
public sealed record PassageTuning(int TunnelOpenPrice);
