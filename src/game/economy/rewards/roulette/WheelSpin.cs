namespace Mudpaw.Economy;

/// <summary>
/// How the wheel turns. A spin first turns by an extra angle, in equal steps, and then runs out as its force fades;
/// the extra angle is chosen so that the run ends with the pointer inside the slot that was drawn. One step a frame.
/// </summary>
public static class WheelSpin
{
    /// <summary>The pointer's angle from the wheel's zero, measured the way the slots are.</summary>
    public const float PointerAngle = 58;

    public const int SlotCount = 8;

    public const float SlotAngle = 360f / SlotCount;

    /// <summary>The weakest spin; a click on the button spins this hard.</summary>
    public const float LeastForce = 1200;

    private const float Step = 0.05f;
    private const float StepShare = Step / 6;
    private const float SlowForce = 800;
    private const float Brake = 4;

    /// <summary>The slot under the pointer when the wheel stands at this angle.</summary>
    public static int SlotAt(float angle) => (int)Wrap(angle + PointerAngle) / (int)SlotAngle;

    /// <summary>The extra angle that makes a spin from this angle stop in the slot.</summary>
    /// <param name="clockwise">The wheel's angle falls as it turns.</param>
    /// <param name="past">Degrees past the start of the slot, 10 to below 45, so as not to stop on an edge.</param>
    public static float ExtraTurn(float angle, bool clockwise, float force, int slot, int past)
    {
        var naturalStop = angle + Sign(clockwise) * RunOut(force).Sum();
        var behind = slot * SlotAngle - MathF.Truncate(Wrap(naturalStop + PointerAngle));
        var extra = clockwise ? 360 - behind - past : behind + past;
        return extra < 0 ? extra + 360 : extra;
    }

    /// <summary>The wheel's angle after each frame of a spin.</summary>
    public static IEnumerable<float> Angles(float angle, bool clockwise, float force, float extra)
    {
        var sign = Sign(clockwise);
        var steps = (int)MathF.Truncate(extra / (MathF.Abs(force) * StepShare)) + 1;
        var stepAngle = extra / steps;
        for (var i = 0; i < steps; i++)
        {
            angle += sign * stepAngle;
            yield return angle;
        }

        foreach (var turn in RunOut(force))
        {
            angle += sign * turn;
            yield return angle;
        }
    }

    private static IEnumerable<float> RunOut(float force)
    {
        var brake = force / 9;
        var finalBrake = MathF.Abs(0.4f * brake);
        while (force > 0)
        {
            force -= brake * Step;
            yield return force * StepShare;
            if (force < SlowForce && finalBrake < brake)
                brake -= Brake;
        }
    }

    private static float Sign(bool clockwise) => clockwise ? -1 : 1;

    private static float Wrap(float angle)
    {
        var wrapped = angle % 360;
        return wrapped < 0 ? wrapped + 360 : wrapped;
    }
}
