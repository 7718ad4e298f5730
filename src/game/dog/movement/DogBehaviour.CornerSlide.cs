namespace Mudpaw.Dog;

// A rising dog that meets the corner of an opening slides into it, and does not hang under the ceiling beside it.
public sealed partial class DogBehaviour
{
    /// <summary>An opening whose middle is this far to the side of the dog's still draws it in.</summary>
    private const float SlideReach = 0.8f;

    /// <summary>Nearer than this to the middle of an opening, the dog rises into it by itself.</summary>
    private const float SlideDone = 0.02f;

    /// <summary>From the dog's middle to the top of its head while it flies.</summary>
    private const float HeadHeight = 0.37f;

    /// <summary>Half the width of the flying dog.</summary>
    private const float HalfWidth = 0.42f;

    /// <summary>A head this near to the underside of the row above meets it.</summary>
    private const float CeilingReach = 0.15f;

    /// <summary>The sideways speed that slides the dog towards an opening above it, or none.</summary>
    private float? SlideTowardOpening()
    {
        var above = MathF.Round(Position.Y) + 1;
        var headroom = above - 0.5f - (Position.Y + HeadHeight);
        if (headroom > CeilingReach || !IsCeilingOverhead(above))
            return null;

        var column = MathF.Round(Position.X);
        var side = Position.X >= column ? 1 : -1;
        foreach (var x in (ReadOnlySpan<float>)[column, column + side, column - side])
        {
            var offset = x - Position.X;
            if (MathF.Abs(offset) > SlideReach || !IsOpen(x, above) || !IsOpen(x, above - 1))
                continue;

            var most = FlightSpeed;
            return MathF.Abs(offset) <= SlideDone ? 0 : Math.Clamp(offset / Clock.PhysicsStep, -most, most);
        }

        return null;
    }

    /// <summary>Some of the row above lies over the dog's head.</summary>
    private bool IsCeilingOverhead(float above)
    {
        var left = MathF.Round(Position.X - HalfWidth);
        var right = MathF.Round(Position.X + HalfWidth);
        for (var x = left; x <= right; x++)
        {
            if (!IsOpen(x, above))
                return true;
        }

        return false;
    }

    private static bool IsOpen(float x, float y) =>
        Neighbour.OverlapBlock(new Vector2(x, y), Direction.Undefined, Surroundings.SolidMask, 0).IsEmptyOrNull;
}
