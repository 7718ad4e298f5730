namespace Mudpaw.Persistence;

/// <summary>Whether a cell is solid or dug out. Saved by number.</summary>
public enum BlockType
{
    FILL,
    EMPTY,
}
