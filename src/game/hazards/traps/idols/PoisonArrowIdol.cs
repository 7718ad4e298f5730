namespace Mudpaw.EnemyObject.Idol;

/// <summary>An idol that shoots an arrow: at the dog, or straight along the way it faces.</summary>
public sealed class PoisonArrowIdol : IdolBehaviour
{
    public required SceneObject shootPoint { get; init; }

    public required Template<PoisonBullet> arrowTemplate { get; init; }

    /// <summary>Aims at the dog, wherever it stands.</summary>
    public bool toPlayer { get; init; }

    public void GenerateBulllet()
    {
        var start = shootPoint.Position;
        var arrow = arrowTemplate.Make(position: start);
        if (toPlayer && PlayerFocus.Player is { } dog && dog.Position != start)
            arrow.AlterMoveVector(Vector2.Normalize(dog.Position - start));
        else
            arrow.SetMoveVector(StraightAhead(_graphicBody, _sideBody));

        PlaySound(AudioTypes.IDOL_ARROW_SHOT);
    }

    /// <summary>Where a statue looks, by its mounting and the side it faces.</summary>
    public static Bullet.BulletMoveVector StraightAhead(GraphicVector mounting, GraphicVector side)
    {
        var toLeft = side == GraphicVector.left;
        return mounting switch
        {
            GraphicVector.left => toLeft ? Bullet.BulletMoveVector.up : Bullet.BulletMoveVector.down,
            GraphicVector.right => toLeft ? Bullet.BulletMoveVector.down : Bullet.BulletMoveVector.up,
            GraphicVector.up => toLeft ? Bullet.BulletMoveVector.right : Bullet.BulletMoveVector.left,
            _ => toLeft ? Bullet.BulletMoveVector.left : Bullet.BulletMoveVector.right,
        };
    }

    protected override void Shoot() => GenerateBulllet();
}
