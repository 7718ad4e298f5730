namespace Mudpaw.EnemyObject.Idol;

// How an idol is mounted, which way it faces, and how it turns round to face the dog.
public partial class IdolBehaviour
{
    private const float QuarterTurn = 90;
    private const float TurnPause = 0.5f;
    private const int CellPrime = 7919;

    /// <summary>The angle of the statue's picture for each mounting: on a wall, the ceiling or the floor.</summary>
    private static float AngleOf(GraphicVector mounting) => mounting switch
    {
        GraphicVector.left => -90,
        GraphicVector.right => 90,
        GraphicVector.up => 180,
        _ => 0,
    };

    public void SetGraphicPosition(GraphicVector g)
    {
        _graphicBody = g;
        body.LocalRotation = AngleOf(g);
    }

    public void SetGraphicSide(GraphicVector g)
    {
        _sideBody = g == GraphicVector.left ? GraphicVector.left : GraphicVector.right;
        body.LocalScale = new Vector2(_sideBody == GraphicVector.left ? 1 : -1, 1);
    }

    /// <summary>
    /// A new idol faces either way, until a row says which. The draw is its cell's own, so that it needs none of the
    /// dice that lay out the rest of the map, and a seed still replays the same map.
    /// </summary>
    public void SetRandomSide()
    {
        if (row is not null)
            return;

        var cellDraw = Dice.ValueOf((Maths.RoundToInt(Position.X) * CellPrime) ^ Maths.RoundToInt(Position.Y));
        SetGraphicSide(cellDraw > 0.5f ? GraphicVector.right : GraphicVector.left);
    }

    /// <summary>The moment of the turning clip at which the statue faces the other way.</summary>
    public void Rotate()
    {
        body.LocalScale = new Vector2(-body.LocalScale.X, 1);
        _sideBody = _sideBody == GraphicVector.left ? GraphicVector.right : GraphicVector.left;
    }

    /// <summary>The way the statue looks, measured as <see cref="AngleToDog"/> is: on the floor 90 is right.</summary>
    public float GetLookDirection()
    {
        var picture = (body.LocalRotation % 360 + 360) % 360;
        return picture + (_sideBody == GraphicVector.right ? QuarterTurn : -QuarterTurn);
    }

    /// <summary>
    /// 0 for a dog straight below the idol, up to 180 for one on its right, down to -180 on its left.
    /// </summary>
    private float AngleToDog(Vector2 dog)
    {
        var away = Position - dog;
        var fromUp = Unsigned(away, Vector2.UnitY);
        return Unsigned(away, -Vector2.UnitX) > QuarterTurn ? -fromUp : fromUp;
    }

    private static float Unsigned(Vector2 a, Vector2 b)
    {
        if (a == Vector2.Zero)
            return 0;

        var cosine = Math.Clamp(Vector2.Dot(Vector2.Normalize(a), b), -1, 1);
        return float.RadiansToDegrees(MathF.Acos(cosine));
    }

    private IEnumerator<Wait> Turning()
    {
        while (true)
        {
            if (animation.ClipName == Attack || PlayerFocus.Player is not { } dog)
            {
                yield return Wait.Frame;
                continue;
            }

            var look = GetLookDirection();
            var toDog = AngleToDog(dog.Position);
            if (look == 180 && toDog < -QuarterTurn)
                look = -180;
            else if (look > 180)
                look -= 360;

            if (Math.Abs(look - toDog) > QuarterTurn)
            {
                PlayRotateAnimation();
                while (IsTurning)
                    yield return Wait.Frame;
            }

            yield return Wait.Seconds(TurnPause);
        }
    }
}
