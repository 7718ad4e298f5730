namespace Mudpaw.Economy;

/// <summary>Marks a hanger that sways. The swing itself is the hanger's clips; this part has nothing to do.</summary>
public sealed class HangerSwayer : Component
{
}
