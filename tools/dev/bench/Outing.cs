using Mudpaw.Dog;

namespace Mudpaw.Dev;

/// <summary>
/// The benchmark's player: crosses the lawn, then digs down and runs along the galleries in turn, turning round
/// at stones. It steers a frame at a time, so that it can play with a window as well as without.
/// </summary>
internal sealed class Outing : IPlayer
{
    private const float ShaftColumn = 12;
    private const float DragPixels = 60;
    private const float SecondsDown = 1.5f;
    private const float SecondsAcross = 3;

    private Vector2 heading = Vector2.UnitX;
    private Vector2 across = Vector2.UnitX;
    private float legStartColumn;
    private float? secondsLeft;

    private static Vector2 Place => DogBehaviour.instance.Position;

    /// <summary>Gives the input for the next frame.</summary>
    public void Steer()
    {
        // The dark would end the outing early.
        if (HealthController.Instance.IsUnderBoundaryValue())
            HealthController.Instance.AddHealthPercent(100);

        secondsLeft -= Clock.Delta;
        if (secondsLeft is { } left ? left <= 0 : Place.X >= ShaftColumn)
            StartNextLeg();

        Input.Push(Input.IsPointerDown
            ? new PointerInput(PointerAction.Move, DogMoves.JoystickCenter + heading * DragPixels, 0)
            : new PointerInput(PointerAction.Press, DogMoves.JoystickCenter, 0));
    }

    /// <summary>Figures from a dog that stood still would flatter the game.</summary>
    public static void RequireDepth(int rows)
    {
        if (-Place.Y < rows)
            throw new InvalidOperationException($"The dog is stuck at {Place}.");
    }

    private void StartNextLeg()
    {
        var wasAcross = heading == across;
        if (wasAcross && MathF.Abs(Place.X - legStartColumn) < 1)
            across = -across;

        (heading, secondsLeft) = wasAcross ? (-Vector2.UnitY, SecondsDown) : (across, SecondsAcross);
        legStartColumn = Place.X;
    }
}
