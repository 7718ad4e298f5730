using Mudpaw.Tutorial;

namespace Mudpaw.Dev;

/// <summary>The lessons that the tutorial gives later, where the dog meets what they teach; a newcomer follows them.</summary>
public static class Lessons
{
    private static bool IsBlastLesson => TutorialSceneController.GetCurrentSceneType() == TutorialSceneTypes.START_EXPLODE;

    /// <summary>A stone is in the way: takes the TNT that the lesson gives from the bag, and gets clear of it.</summary>
    public static void FollowBlastLesson(Play game)
    {
        if (IsBlastLesson)
            Blasting.TryBlow(game);
    }
}
