/*
 * Takes a rocket from the panel click to its blast. The prototype's ClickFromPanel has the
 * controller make a copy, and Launch starts that copy's countdown: the standing picture waits, its
 * flame lights, and then the flying child takes over. RocketPartBehaviour reports what that child
 * meets to OnChildCollision, which picks the kind of blast and destroys the whole rocket. A
 * collider that fits no case is ignored and the flight goes on.
 */
namespace Mudpaw.Items;

/// <summary>A rocket: it stands for a moment, flies off sideways and blows up the first thing in its way.</summary>
public sealed class RocketBehaviour(GoodDefinition definition) : SlotGood(definition)
{
    private const float FuseSeconds = 1;
    private const float IgnitionSeconds = 0.4f;
    /// <summary>
    /// Along the top row, the step ahead to look for a block when the rocket's own column has none.
    /// Flying right at x = 4.3, column 4 is tried first, and then 4.8 rounds to column 5.
    /// </summary>
    private const float HalfCell = 0.5f;

    private static readonly Vector2 BlastScale = new(0.5f);

    /// <summary>
    /// Set by the first hit that counts, so that a second collider met before the object is gone
    /// sets off no second blast.
    /// </summary>
    private bool isSpent;

    public required Body Body { get; init; }

    /// <summary>The rocket on the ground.</summary>
    public required SceneObject Standing { get; init; }

    /// <summary>The flame of the ignition.</summary>
    public required SceneObject Explosion { get; init; }

    /// <summary>The rocket in flight, hidden until then.</summary>
    public required RocketPartBehaviour Move { get; init; }

    public bool IsFacingRight { get; private set; } = true;

    private static GoodsTuning.Rocket Tuning => GoodsTuning.Current.rocket;

    private int Way => IsFacingRight ? 1 : -1;

    public override bool ClickFromPanel()
    {
        var player = PlayerController.Instance;
        if (player.OnSurface())
            return false;

        Controller.CreateRocket(this, player.GetPosOfCell() + Tuning.setOffset, DogBehaviour.instance.IsFacingRight());
        AchievementEvents.OnProgressAddWithItem.Call(AchievementConditionTypes.USE_ITEM, this);
        return true;
    }

    public void Launch(bool isFacingRight)
    {
        // Must be set before Way is read, here for the mirroring and later for the direction of
        // flight.
        IsFacingRight = isFacingRight;
        Object.LocalScale = new Vector2(Way, 1);
        Run(Coutdown());
    }

    /// <summary>The flying rocket has met something.</summary>
    public void OnChildCollision(Collider other)
    {
        if (isSpent || !TryBlowUp(other))
            return;

        isSpent = true;
        Object.Destroy();
    }

    private static void ShowBlast(Vector2 position)
    {
        SoundsController.instance.PlaySound(AudioTypes.ROCKET_EXPLORATION);
        GroundEffects.BombExplode.Make(position: position).LocalScale = BlastScale;
    }

    /// <summary>
    /// Passes 0 where the dynamite passes its ExplodeSize, and draws the blast at half scale.
    /// </summary>
    private static void BlowUp(Vector2 cell) => MapController.Instance.ExplodeZone(
        0,
        cell,
        animateBigExplode: true,
        explodeScale: BlastScale,
        chestControllerSend: true,
        sound: true,
        withAddToDB: true);

    private static FilledBlockController? TopBlockAt(float x) =>
        MapController.getBC(Maths.RoundToInt(x), 0, true) as FilledBlockController;

    /// <summary>
    /// The first case that fits wins. Creatures and blocks get a real blast through BlowUp, while a
    /// falling stone or a wall only gets its picture and sound. Walls are known by "Wall" in the
    /// object's name, so renaming them would let rockets through.
    /// </summary>
    private bool TryBlowUp(Collider other)
    {
        if (other.Object.Find<IRocketTarget>() is { } enemy)
        {
            // Read before Kill, after which the creature may no longer be there to ask.
            var place = enemy.Position;
            enemy.Kill();
            BlowUp(place);
        }
        else if (BlockOf(other) is { } block)
        {
            BlowUp(block.Position);
        }
        else if (other.Object.FindAbove<DropStoneBehaviour>() is { } stone)
        {
            ShowBlast(stone.Position);
            stone.Break();
        }
        else if (other.Object.Name.Contains("Wall"))
        {
            ShowBlast(Move.Position);
        }
        else
        {
            return false;
        }

        return true;
    }

    /// <summary>The top row shares its colliders, so there the block is told by where the rocket is.</summary>
    private FilledBlockController? BlockOf(Collider collider) => MapController.Instance.IsTopCollider(collider)
        ? TopBlockAt(Move.Position.X) ?? TopBlockAt(Move.Position.X + Way * HalfCell)
        : collider.Object.Find<FilledBlockController>();

    private IEnumerator<Wait> Coutdown()
    {
        yield return Wait.Seconds(FuseSeconds);
        Explosion.Active = true;
        SoundsController.instance.PlaySoundSecondary(AudioTypes.ROCKET_START);
        yield return Wait.Seconds(IgnitionSeconds);

        // The root stops falling or sliding here, because the flying child hangs on it and would
        // be carried along.
        Body.Kind = BodyKind.Kinematic;
        Body.Velocity = Vector2.Zero;
        // Also hides the ignition flame, which is a child of the standing picture.
        Standing.Active = false;
        Move.Object.Active = true;
        Move.Object.Get<Body>().Velocity = new Vector2(Way * Tuning.SpeedX, Tuning.SpeedY);
    }
}
