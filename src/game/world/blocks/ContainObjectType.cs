namespace Mudpaw.World;

/// <summary>What a cell holds.</summary>
public enum ContainObjectType
{
    None,
    Stone,
    UndigableStone,
    AdminStone,
    Item,
    Other,
    Spike,
}
