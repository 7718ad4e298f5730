using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.Tutorial;
using Mudpaw.UI;

namespace Mudpaw.Dev;

/// <summary>Proves that the player is not stuck: the back key and the joystick get the dog moving again.</summary>
public static class WayBack
{
    private const int MostTries = 12;
    private const int MostDialogMoments = 240;
    private const float DragPixels = 60;

    private static readonly string[] WaysToRouse = ["Revive", "WakeUp"];
    private static readonly Vector2[] Headings = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    public static IEnumerable<string> Steps()
    {
        for (var tries = 0; tries < MostTries; tries++)
        {
            if (Input.IsPointerDown)
                yield return "release";

            yield return "wait 1";
            if (WaysToRouse.Select(Play.Locate).FirstOrDefault(place => place is not null) is { } button)
                yield return Monkey.At("click", button);

            foreach (var step in HearTheManOut().Concat(PlaceTheLessonsTnt()))
                yield return step;

            yield return Monkey.At("press", DogMoves.JoystickCenter);
            yield return Monkey.At("drag", DogMoves.JoystickCenter + Headings[tries % Headings.Length] * DragPixels);
            yield return "wait 0.3";

            var answers =
                DogBehaviour.instance.state != MovementState.Idle && Clock.Scale > 0 && DeathContoller.Instance.IsAlive;
            yield return "release";
            if (answers)
                yield break;

            yield return "key Escape";
        }

        throw new InvalidOperationException("Neither the joystick nor the back key gets the dog moving.");
    }

    /// <summary>
    /// The blast lesson holds the dog still, with an arrow on the bag, until it places the TNT that the lesson gave it.
    /// A player does as the arrow says: opens the bag and taps the TNT, and the dog may run from the fuse.
    /// </summary>
    private static IEnumerable<string> PlaceTheLessonsTnt()
    {
        if (TutorialSceneController.GetCurrentSceneType() != TutorialSceneTypes.START_EXPLODE
            || !DogBehaviour.ignoreByTutorial)
        {
            yield break;
        }

        if (PausePanel.IsShown)
            yield return "key Escape";

        foreach (var step in Hunt.UseSlotOf(item => item is TNTBehaviour))
            yield return step;
    }

    /// <summary>
    /// The tutorial's man may have many things to say, one after another, and each waits for a click anywhere. The
    /// pause menu, which the back key may have opened, is closed first: it would take the click.
    /// </summary>
    private static IEnumerable<string> HearTheManOut()
    {
        for (var moments = 0; moments < MostDialogMoments && IsInDialog(); moments++)
        {
            if (PausePanel.IsShown)
                yield return "key Escape";

            if (TutorialSceneCloudDisabler.IsWaiting)
                yield return Monkey.At("click", new Vector2(Screen.Width / 2f, Screen.Height / 2f));

            yield return "wait 0.5";
        }

        static bool IsInDialog() =>
            TutorialSceneCloudDisabler.IsWaiting || TutorialSceneController.Existing?.IsInDialog == true;
    }
}
