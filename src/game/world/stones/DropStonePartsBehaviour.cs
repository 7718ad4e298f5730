/*
 * Throws the pieces outwards on start, then runs Fade, which ends by destroying the whole object;
 * pausing the application destroys it at once.
 */
namespace Mudpaw.World;

/// <summary>The pieces of a broken stone: they scatter, lie for a while and fade.</summary>
public sealed class DropStonePartsBehaviour(SpriteVisual[] partSr) : Component
{
    private const float LieSeconds = 3;
    private const float FadeSeconds = 1;
    private const float ScatterSpeed = 1.5f;
    private const float HopSpeed = 2;

    public IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(LieSeconds);
        // Alpha falls linearly, so 0.25 seconds in it is 0.75; the last step may stop short of 0,
        // just before the object goes.
        for (var seconds = 0f; seconds <= FadeSeconds; seconds += Clock.Delta)
        {
            foreach (var piece in partSr)
                piece.Alpha = 1 - seconds / FadeSeconds;

            yield return Wait.Frame;
        }

        Object.Destroy();
    }

    protected override void OnStart()
    {
        foreach (var piece in partSr)
        {
            var outwards = (piece.Position - Position).Normalized();
            // A piece straight to the right of the centre leaves at (1.5, 2).
            piece.Object.Get<Body>().Velocity = outwards * ScatterSpeed + Vector2.UnitY * HopSpeed;
        }

        Run(Fade());
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Object.Destroy();
    }
}
