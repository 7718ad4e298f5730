using Mudpaw.Tutorial;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>The lessons that the tutorial gives later, where the dog meets what they teach; a newcomer follows them.</summary>
public static class Lessons
{
    /// <summary>Open lawn, with nothing built on it, where the dog can dig down for the lesson.</summary>
    private const float OpenLawnColumn = 12;
    private const int LessonDepth = 2;

    private static bool IsBlastLesson => TutorialSceneController.GetCurrentSceneType() == TutorialSceneTypes.START_EXPLODE;

    /// <summary>A stone is in the way: takes the TNT that the lesson gives from the bag, and gets clear of it.</summary>
    public static void FollowBlastLesson(Play game)
    {
        if (IsBlastLesson)
            Blasting.TryBlow(game);
    }

    /// <summary>
    /// No meal is brought while the lesson waits, and a TNT does not go off on the lawn: the dog goes in a little way,
    /// by a hole that is there or one that it digs, to use it, and comes back up.
    /// </summary>
    public static void FinishBlastLessonOnTheLawn(Play game)
    {
        if (!IsBlastLesson || !Blasting.HasTnt || !Cell.At(game.Dog.Position).IsLawn)
            return;

        game.WakeUp().WalkTo(OpenLawnColumn);
        if (game.TryTravel(cell => cell.Row == LessonDepth - 1 && cell.HasFloor))
            Blasting.TryBlow(game);

        game.TrySurface();
    }
}
