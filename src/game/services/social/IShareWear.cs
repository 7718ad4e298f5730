namespace Mudpaw.Services;

/// <summary>
/// The wear that sharing the game would earn, for the social windows, which stand below the wear that owns it. The wear's
/// controller puts itself here when it wakes.
/// </summary>
public interface IShareWear : IDestroyable
{
    private static IShareWear? current;

    static IShareWear? Current
    {
        get => current.OrNull();
        set => current = value;
    }

    /// <summary>Its picture, if there is such a wear.</summary>
    Sprite? ShareIcon { get; }

    /// <summary>Hands the wear out, if there is one to hand.</summary>
    void GetShareAwardItem();

    /// <summary>The player owns the wear already.</summary>
    bool IsShareWearSolded();
}
