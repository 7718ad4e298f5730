namespace Mudpaw.World;

/// <summary>The kinds of tile in a map template.</summary>
public enum GenerateTemplateDesignations
{
    /// <summary>Ground, left as it is.</summary>
    G = 0,

    /// <summary>The tile's object.</summary>
    I = 1,

    /// <summary>A chest.</summary>
    C = 2,

    /// <summary>A box; the first parameter is its kind.</summary>
    B = 3,

    /// <summary>The layer's buried key.</summary>
    K = 4,

    /// <summary>An empty cell.</summary>
    E = 5,

    /// <summary>A square stone; an admin one if the first parameter is "1".</summary>
    Bl = 6,

    /// <summary>A round stone.</summary>
    S = 7,

    /// <summary>An admin stone that nothing removes, marked as undestroyable too.</summary>
    AB = 8,

    /// <summary>A cell of a line enemy's beat.</summary>
    L = 9,

    /// <summary>The tile's object, as <see cref="I"/>.</summary>
    U = 10,

    /// <summary>An admin stone that nothing removes.</summary>
    FUAS = 11,

    /// <summary>A point of a sliding block's run.</summary>
    MB = 12,

    /// <summary>Ground that is kept free of random content.</summary>
    BB = 15,

    /// <summary>A round stone that no blast destroys.</summary>
    US = 16,

    /// <summary>A roulette ball.</summary>
    RB = 17,

    /// <summary>A lit torch; the first parameter is the good's GUID.</summary>
    LR = 18,

    /// <summary>A crystal.</summary>
    CR = 19,

    /// <summary>A good lying free; the first parameter is its GUID.</summary>
    FU = 20,

    /// <summary>A failing floor.</summary>
    FF = 21,

    /// <summary>An enemy hidden in the cell.</summary>
    S1 = 22,

    /// <summary>A sleeping shell enemy.</summary>
    S3 = 23,

    /// <summary>Points of a looping block's path, by "number" and "start".</summary>
    SB = 24,

    /// <summary>A square stone that can be pushed and falls.</summary>
    SMB = 25,

    /// <summary>A danger door.</summary>
    DD = 26,

    /// <summary>The coloured door of a "guid".</summary>
    DR = 27,

    /// <summary>The key to the door of a "guid".</summary>
    DK = 28,

    /// <summary>A splitter idol.</summary>
    IDL1 = 29,

    /// <summary>A poisoner idol.</summary>
    IDL2 = 30,

    /// <summary>A turret idol.</summary>
    IDL3 = 31,

    /// <summary>A strip of spikes.</summary>
    SPS = 32,

    /// <summary>A thicket.</summary>
    TH = 33,
}
