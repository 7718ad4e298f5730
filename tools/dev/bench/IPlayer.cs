using Mudpaw.UI;

namespace Mudpaw.Dev;

/// <summary>What a trial plays: it gives the input for the next frame, one frame at a time.</summary>
internal interface IPlayer
{
    /// <summary>Figures from a game that stood paused would flatter it: a dog saved in the air comes back paused.</summary>
    static void RequireUnpaused()
    {
        if (PausePanel.IsShown)
            throw new InvalidOperationException("The game stood paused.");
    }

    void Steer();
}
