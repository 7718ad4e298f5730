namespace Mudpaw.Core;

/// <summary>
/// The screen that covers the game while a location loads. It puts itself in <see cref="LoadingPhase.Current"/> when it
/// is made, and lasts the run.
/// </summary>
public interface ILoadingScreen : IDestroyable
{
    /// <summary>Starts the screen afresh: hidden behind the logo, or else loading the chosen location.</summary>
    void Begin();
}
