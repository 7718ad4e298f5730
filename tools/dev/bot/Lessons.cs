using Mudpaw.Dog;
using Mudpaw.Items;
using Mudpaw.Tutorial;

namespace Mudpaw.Dev;

/// <summary>The lessons that the tutorial gives later, where the dog meets what they teach; a newcomer follows them.</summary>
public static class Lessons
{
    private const float BlastSeconds = 8;
    private const int SafeCells = 4;

    private static bool IsBlastLesson => TutorialSceneController.GetCurrentSceneType() == TutorialSceneTypes.START_EXPLODE;

    /// <summary>A stone is in the way: takes the TNT that the lesson gives from the bag, and gets clear of it.</summary>
    public static void FollowBlastLesson(Play game)
    {
        if (!IsBlastLesson || Cell.At(game.Dog.Position).IsLawn
            || ItemPanelController.Instance.GetElementWithTnt() is not { } slot)
        {
            return;
        }

        game.Rest().UseSlot(slot.slotNumber);
        var placed = Cell.At(game.Dog.Position);
        game.TryTravel(cell => cell.HasFloor && Distance(cell, placed) >= SafeCells);
        game.StepUntil(() => !HasLitTnt(), BlastSeconds, "the TNT has gone off");
    }

    private static int Distance(Cell one, Cell other) =>
        Math.Max(Math.Abs(one.Column - other.Column), Math.Abs(one.Row - other.Row));

    private static bool HasLitTnt() => Stage.Roots.Any(root => root.FindAllBelow<TNTBehaviour>().Any());
}
