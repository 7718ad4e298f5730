namespace Mudpaw.Dev;

/// <summary>
/// A walk through some of the game's screens for the gallery. Every class that implements it is taken.
/// </summary>
internal interface IGalleryTour
{
    /// <param name="game">A first launch, before its first frame.</param>
    /// <param name="shoot">Saves the picture of the last frame under a name.</param>
    void Walk(Play game, Action<string> shoot);
}
