namespace Mudpaw.World;

/// <summary>The ground from back to front, within <see cref="SortingLayers.Map"/>.</summary>
public static class GroundOrder
{
    /// <summary>Plus the row: the wavy crest of a cell's earth overlaps the cell above.</summary>
    public const int Earth = -1000;
    public const int Overlay = 0;
    public const int LayerBorder = 1;
    public const int TunnelBack = 2;
    public const int Fossil = 3;

    /// <summary>What is left of a cell while it is being dug.</summary>
    public const int DugEarth = 4;
    public const int OuterCorner = 5;
    public const int Rim = 6;
    public const int Nook = 7;
    public const int InnerCorner = 8;
    public const int DigFace = 9;
    public const int Crumbs = 10;
    public const int Hole = 11;
    public const int Wall = 12;

    /// <summary>Within <see cref="SortingLayers.Stones"/>: the turf hangs over the stones of the top row.</summary>
    public const int Grass = 100;
    public const int HoleEdge = 101;
}
