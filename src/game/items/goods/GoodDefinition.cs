namespace Mudpaw.Items;

/// <summary>A good that goes into a slot, as the designer describes it.</summary>
public sealed record GoodDefinition
{
    /// <summary>What other data files call it.</summary>
    public required string id { get; init; }

    /// <summary>What saves call it.</summary>
    public required string guid { get; init; }

    public required GoodKind kind { get; init; }

    /// <summary>The text key of its name. That of its description has ".Descr." for ".Name.".</summary>
    public required string name { get; init; }

    /// <summary>The text key of its shop section.</summary>
    public required string title { get; init; }

    /// <summary>Shown in slots, and for most kinds on the map too.</summary>
    public required Sprite icon { get; init; }

    /// <summary>Above 0, or filling a box with goods for a budget would never end.</summary>
    public required Version2DependensPriceValue price { get; init; }

    /// <summary>Its place in the shop, which is that in the file.</summary>
    public int sortingOrder { get; init; }

    /// <summary>Its grade within its kind.</summary>
    public int level { get; init; }

    /// <summary>It may be used on the surface too.</summary>
    public bool canUseOnGround { get; init; }

    /// <summary>For TNT: the range of its <see cref="BlastZone"/>.</summary>
    public int ExplodeSize { get; init; }

    /// <summary>For TNT: it waits for the dog to leave its zone.</summary>
    public bool isTutotoralTnt { get; init; }

    /// <summary>The units of health or food that it restores.</summary>
    public Version2DependensFloatValue amount { get; init; } = new();

    /// <summary>What it restores instead, in percent of the maximum, for saves of versions 2256 to 2273.</summary>
    public float percent { get; init; }
}
