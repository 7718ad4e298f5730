namespace Mudpaw.Platform;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces and contacts.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone. It pushes dynamic bodies and passes through all else.</summary>
    Kinematic,

    /// <summary>Never moves by itself, but zones still notice it.</summary>
    Static,
}
