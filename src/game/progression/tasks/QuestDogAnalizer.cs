/*
 * Measures how far the dog moves in each frame and adds it to a running or a falling total, chosen
 * by the movement state. Running distance carries over between runs, while the falling total
 * starts again in any other state.
 */
namespace Mudpaw.Progression;

/// <summary>Turns the dog's running and falling into achievement progress, a unit at a time.</summary>
public sealed class QuestDogAnalizer(DogBehaviour dogBehaviour) : Component
{
    private Vector2 oldPos;
    private float runStatistic;
    private float fallStatistic;
    private float nextSendEventFall = 1;

    protected override void OnStart() => oldPos = Position;

    protected override void OnFrame()
    {
        if (DeathContoller.IsDogAlive)
            Count(Vector2.Distance(oldPos, Position));

        // Kept up even while the dog is dead, so that distance covered then is not counted in one
        // jump later.
        oldPos = Position;
    }

    private void Count(float moved)
    {
        if (dogBehaviour.state == MovementState.Run)
            runStatistic += moved;

        if (dogBehaviour.state == MovementState.Fall)
        {
            fallStatistic += moved;
            if (fallStatistic > nextSendEventFall)
            {
                // Sends the mark reached in this fall, not a step of 1: a fall of 3.5 can send 1,
                // 2 and 3, at most one per frame.
                AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DOG_FALL, nextSendEventFall);
                nextSendEventFall++;
            }
        }
        else
        {
            (fallStatistic, nextSendEventFall) = (0, 1);
        }

        if (runStatistic > 1)
        {
            AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.DOG_RUN, 1);
            runStatistic--;
        }
    }
}
