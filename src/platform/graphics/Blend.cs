namespace Mudpaw.Platform;

public enum Blend
{
    /// <summary>Covers what is below, as far as it is opaque.</summary>
    Over,

    /// <summary>Adds light to what is below.</summary>
    Add,

    /// <summary>Makes what is below transparent, as far as it is opaque: cuts holes into a veil.</summary>
    Erase,
}
