namespace Mudpaw.UI;

/// <summary>
/// The screen that shows what the player has just received, over everything, until it is clicked away or its time is
/// up. The roulette's owns it; the interface keeps it at hand for the rest.
/// </summary>
public interface IAwardScreen
{
    SceneObject Object { get; }

    /// <param name="icon">The award's picture.</param>
    /// <param name="count">A negative one shows no number.</param>
    /// <param name="title">What it is for, above it; none for no title.</param>
    /// <param name="name">What it is, under the number; none for no name.</param>
    void Show(Sprite icon, int count, string title = "", string name = "");

    /// <summary>Shows a received roulette ball, which is no win.</summary>
    void ShowAsGetBall();
}
