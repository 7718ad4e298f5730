namespace Mudpaw.UI;

/// <summary>
/// The game around the interface, as its windows, hints and clouds need it: the dog, the home, the comics, the
/// tutorial's speech and the outside services, which all stand above the interface. The game hands itself over as it
/// launches, into <see cref="InterfaceCues.Game"/>; until then the interface acts as it does in the menu, where none of
/// them is.
/// </summary>
public interface IInterfaceGame
{
    /// <summary>The dog stands idle; also true where there is no dog.</summary>
    bool IsDogIdle { get; }

    /// <summary>The dog has not died; also true where there is no dog.</summary>
    bool IsDogAlive { get; }

    /// <summary>Where the dog stood in this frame.</summary>
    Vector2 DogPosition { get; }

    bool AreComicsShown { get; }

    /// <summary>The player has left the game for it: to watch a video, or to sign in elsewhere.</summary>
    bool IsAwayForTheGame { get; }

    /// <summary>The social window is open, which the player may leave the game from.</summary>
    bool IsSocialOpen { get; }

    /// <summary>The tutorial's catcher waits for the click that dismisses a speech cloud.</summary>
    bool IsCloudWaiting { get; }

    /// <summary>The speech cloud that someone on the surface says is gone, or has never been shown.</summary>
    bool IsNpcCloudHidden { get; set; }

    /// <summary>The dog has died.</summary>
    event Action? OnDeath;

    /// <summary>The joystick's, where there is one: the old direction, then the new.</summary>
    event Action<Direction, Direction>? OnDirectionChange;

    /// <summary>Turns the dog; flipped, it looks to the left.</summary>
    void FlipDog(bool flipped);

    /// <summary>The one who speaks starts to talk, if they have a voice.</summary>
    void StartTalk(SceneObject speaker);

    /// <summary>Shows the catcher that waits for the click on a speech cloud.</summary>
    void CatchCloudClick();

    /// <summary>Notes that the player did something, which puts off the dog's dozing.</summary>
    void RegisterAction();

    /// <summary>A window opens: the dog stops eating at home.</summary>
    void StopEat();

    /// <summary>The windows have gone and the HUD is back: the home shows its offers again.</summary>
    void TryOpenAfterWindow();
}
