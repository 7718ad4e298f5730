namespace Mudpaw.World;

/// <summary>How a dug cell is drawn: its walls, the corners that jut into it, and at most one variant.</summary>
[Flags]
public enum SpriteFlags
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,

    /// <summary>The top right corner; the others follow counter-clockwise.</summary>
    Angle1 = 16,
    Angle2 = 32,
    Angle3 = 64,
    Angle4 = 128,

    Rev1 = 256,
    Rev2 = 512,
    Rev3 = 1024,
    Rev4 = 2048,
}
