namespace Mudpaw.Hazards;

// A slug with no short way round a wall digs through it, slowly, and the map shows the earth giving way.
public sealed partial class ShellEnemyBehaviour
{
    private FilledBlockController? _digObject;
    private DigPicture? picture;
    private Func<float>? digProgress;

    /// <summary>The block it asked for last; zero when it wants none. The dog leaves it alone.</summary>
    public Vector2 wantedBlock { get; private set; }

    /// <summary>The block it is digging through.</summary>
    public FilledBlockController? DugBlock => _digObject.OrNull();

    /// <summary>Asks for a block, and digs into it unless another digger has it.</summary>
    public void DigBlock(Direction direction, FilledBlockController block)
    {
        Body.Kind = BodyKind.Dynamic;
        if (direction is not (Direction.Right or Direction.Left or Direction.Down))
            return;

        wantedBlock = block.Position;
        if (EnemiesController.Instance.IsBlockDigable(block.Position, fromDog: false))
        {
            wantedBlock = Vector2.Zero;
            Body.Kind = BodyKind.Kinematic;
            return;
        }

        if (!block.Exists() || !block.IsDigable)
            return;

        _digObject = block;
        Dig_Common(direction);
        digProgress = ProgressTowards(direction);
    }

    /// <summary>The dig has reached the block's middle: the block goes, with what was in it.</summary>
    public void StopDig()
    {
        animator.EnableHeadAlternative();
        FinishDigOnMap();

        // The look comes first: a bite that the chase starts must not be replaced by the idle.
        Body.Kind = BodyKind.Dynamic;
        if (CanGo())
            StartGounding();
        else
            StartFly();

        SetStateForce(EnemyState.Follow);
        animator.DisableDigAnim();
        if (!DeathContoller.IsDogAlive || SleepController.IsDogAsleep)
            SetStateForce(EnemyState.GoOut);
    }

    /// <summary>A slug killed in the middle of a dig leaves the map as a finished dig would.</summary>
    public void FinishDigOnKill() => FinishDigOnMap();

    private void Dig_Common(Direction direction)
    {
        animator.PlayDig(side: direction != Direction.Down, flipy: false);
        SetStateForce(EnemyState.Dig);
        Body.Kind = BodyKind.Kinematic;
        nextPoint = Position + direction.Step();
        picture = DigPicture.Begin(_digObject!, direction, isDogDig: false);
        wantedBlock = Vector2.Zero;
    }

    /// <summary>From 0 to 1 over the cell that the dig crosses.</summary>
    private Func<float> ProgressTowards(Direction direction)
    {
        if (direction == Direction.Down)
        {
            var targetY = Position.Y - 1;
            return () => 1 - MathF.Abs(targetY - Position.Y);
        }

        var targetX = MathF.Round(Position.X + direction.Step().X, MidpointRounding.ToEven);
        return () => 1 - MathF.Abs(targetX - Position.X);
    }

    private void AdvanceDig()
    {
        if (digProgress is { } progress)
            picture?.Advance(progress());
    }

    /// <summary>Frees what the block held, wakes what slept in it, and has the next save forget it.</summary>
    private void FinishDigOnMap()
    {
        if (_digObject is not { } block)
            return;

        _digObject = null;
        digProgress = null;
        var contents = block.ContainObject;
        contents?.Find<BoxBehaviour>()?.WakeUp();
        contents?.Find<ItemBehaviour>()?.Release();
        var row = block.Element;
        if (EnemiesController.Instance.IsEnemyBlock(block.Position))
            EnemiesController.Instance.SpawnInCellEnemy(block.Position);

        if (block.Exists())
        {
            block.Object.Active = false;
            block.Destroy();
        }

        picture?.End();
        picture = null;
        (MapController.getBC(Position) as TopBlockController)?.UpdateHoleSprite();
        MapController.Instance.DeleteAndSaveNeightBlocks(block.Column, block.Row, 1, row);
    }

    /// <summary>The block went some other way: the dig's picture is tidied away and the chase goes on.</summary>
    private void AbandonDig()
    {
        _digObject = null;
        digProgress = null;
        picture?.End();
        picture = null;
        animator.EnableHeadAlternative();
        animator.DisableDigAnim();
        Body.Kind = BodyKind.Dynamic;
        SetStateForce(EnemyState.Follow);
    }
}
