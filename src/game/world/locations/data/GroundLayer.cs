using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>A band of rows, and how much of everything the generator puts into it.</summary>
public sealed class GroundLayer
{
    public sealed record BoxTypeEntry(BoxTypes type, int count);

    [JsonConverter(typeof(DataFileConverter<GroundLayerType>))]
    public required GroundLayerType type { get; init; }

    /// <summary>The first row.</summary>
    public required int startDepth { get; init; }

    /// <summary>The last row.</summary>
    public required int endDepth { get; init; }

    /// <summary>Round stones, which fall.</summary>
    public int StonesCount { get; init; }

    /// <summary>Square stones.</summary>
    public int BlocksCount { get; init; }

    /// <summary>Round stones that no blast destroys.</summary>
    public int UndestroyableDropStone { get; init; }

    public ItemCountEntry[] items { get; init; } = [];
    public BoxTypeEntry[] boxes { get; init; } = [];
    public int crystalsCount { get; init; }
    public int rollBallsCount { get; init; }

    /// <summary>The chest rooms and other hand-made pieces, each placed once.</summary>
    [JsonConverter(typeof(DataFilesConverter<GenerateTemplate>))]
    public GenerateTemplate[] chestTemplates { get; init; } = [];

    /// <summary>The GUID of a chest key that is buried in the layer.</summary>
    public string? keyGround { get; init; }

    /// <summary>The GUID of a chest key that one of its boxes holds.</summary>
    public string? keyBox { get; init; }

    /// <summary>Hidden enemies that are placed last, in any free cell, rooms included.</summary>
    public int incellEnemies { get; init; }

    public int IncellEnemyCount { get; init; }
    public int ShellEnemyCount { get; init; }
    public int FailingFloor { get; init; }
    public int Thorns { get; init; }
    public int Splitter { get; init; }
    public int Turret { get; init; }
    public int Poisoner { get; init; }
    public int Thicket { get; init; }
}
