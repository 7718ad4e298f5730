using Mudpaw.Dog;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>Steers the dog as a player does, with the pointer alone.</summary>
public static class DogMoves
{
    private const float DragPixels = 60;

    /// <summary>The dog runs a tenth of a cell in a frame at most.</summary>
    private const float NearEnough = 0.08f;

    /// <summary>A dog that comes within a tenth of a cell's middle digs on into the wall behind it.</summary>
    private const float NearEnoughBelow = 0.21f;
    private const float AboveTheLid = 1.6f;
    private const float SecondsPerCell = 2;

    /// <summary>The middle of the resting joystick, which nothing in the world can cover.</summary>
    public static Vector2 JoystickCenter { get; } = new(1186, 138);

    private static DogBehaviour Dog => DogBehaviour.instance;

    extension(Play game)
    {
        public DogBehaviour Dog => DogBehaviour.instance;

        /// <summary>The dog's column and row; on the lawn the row is -1.</summary>
        public (int Column, int Row) DogCell => (Maths.RoundToInt(Dog.Position.X), -Maths.RoundToInt(Dog.Position.Y));

        /// <summary>Points the joystick and keeps it there, until the next move or the release.</summary>
        public Play Hold(Direction direction) => game.Hold(direction.Step());

        public Play Hold(Vector2 heading)
        {
            if (!Input.IsPointerDown)
                game.Press(JoystickCenter);

            game.MoveTo(JoystickCenter + heading.Normalized() * DragPixels);
            return game;
        }

        public Play Until(Func<bool> condition, float seconds = 20)
        {
            game.StepUntil(condition, seconds, $"the dog has got on from {game.DogCell}, {Dog.state}");
            return game;
        }

        /// <summary>Lets go of the joystick and waits for the dog to stand still.</summary>
        public Play Rest()
        {
            if (Input.IsPointerDown)
                game.Release();

            return game.Until(() => Dog.state == MovementState.Idle && Dog.Body.Velocity == Vector2.Zero);
        }

        /// <summary>Goes left or right to a column, underground digging through what is in the way.</summary>
        public Play WalkTo(float column)
        {
            var way = MathF.Sign(column - Dog.Position.X);
            var seconds = (MathF.Abs(column - Dog.Position.X) + 1) * SecondsPerCell;
            var slack = Dog.OnTopSurface() ? NearEnough : NearEnoughBelow;
            if (!HasArrived())
                game.Hold(new Vector2(way, 0)).Until(HasArrived, seconds);

            return game.Rest();

            // A dig runs to its end by itself, and holding on would start the next.
            bool HasArrived() => (column - Dog.Position.X) * way < (Dog.state == MovementState.Dig ? 1 : slack);
        }

        /// <summary>Digs some cells left, right or down.</summary>
        public Play Dig(Direction direction, int cells = 1)
        {
            var last = new Vector2(game.DogCell.Column, -game.DogCell.Row) + direction.Step() * cells;
            var seconds = (cells + 1) * SecondsPerCell;
            return game.Hold(direction).Until(() => Dog._digObject?.Position == last, seconds).Rest();
        }

        /// <summary>Leaves the ground by the shortest open way that never leads down, and lands on the lawn.</summary>
        public Play FlyHome()
        {
            foreach (var cell in WayOut.From(game.DogCell))
                game.Until(() => SteerInto(game, cell));

            return game.Hold(Direction.Up).Until(() => Dog.Position.Y > AboveTheLid).Rest();
        }
    }

    private static bool SteerInto(Play game, (int Column, int Row) cell)
    {
        var offset = new Vector2(cell.Column, -cell.Row) - Dog.Position;
        if (game.DogCell.Column == cell.Column && game.DogCell.Row <= cell.Row)
            return true;

        // Only Up takes off; from then on the dog flies wherever the knob points, so long as that is not down.
        var heading = offset with { Y = MathF.Max(offset.Y, NearEnough) };
        game.Hold(Dog.state == MovementState.Climb ? heading : Vector2.UnitY);
        return false;
    }
}
