/*
 * Puts a lid collider over a gap in the ground and draws the gap to suit its neighbours. The zone
 * calls Triggered as the dog enters, which opens the lid at once, and Detriggered as he leaves,
 * which starts a timed check that shuts it when his height is clear. DisableColliderUntilDrop
 * opens the same lid on request and waits for a fall instead. The look depends on which side cells
 * are holes, so a change to one hole calls for redrawing its run.
 */
namespace Mudpaw.World;

/// <summary>A hole in the surface. An unseen lid lets the dog walk over it, and opens when he passes through.</summary>
public sealed class TopBlockController(SpriteVisual back, SpriteVisual hole, Collider lid, TriggerBehaviour zone)
    : EmptyBlockController(back), ITriggerListener
{
    /// <summary>A dog this high has cleared the lid.</summary>
    private const float ClearAbove = 1.14f;

    /// <summary>A dog lower than this is not about to come back up.</summary>
    private const float ClearBelow = -2;
    private const float CheckSeconds = 0.1f;

    private SpriteVisual? holeEdgeLeft;
    private SpriteVisual? holeEdgeRight;
    private bool isWaitingForFlyOut;

    public override bool IsTopDoor => true;

    public SpriteVisual Hole => hole;

    public bool disabledColliders => !lid.Enabled;

    /// <summary>Redraws this hole and the row of holes that it is part of.</summary>
    public void UpdateHoleSprite()
    {
        SetHoleSprite();
        RedrawRun(Direction.Right);
        RedrawRun(Direction.Left);
    }

    public void SetHoleSprite()
    {
        var opensLeft = Beside(Direction.Left) is TopBlockController;
        var opensRight = Beside(Direction.Right) is TopBlockController;
        SetHoleEdgeLeft(!opensLeft);
        SetHoleEdgeRight(!opensRight);

        // The sprite is named for the end of the row it forms: with a hole on the left only, this
        // is the right end and takes RightHoleSprite at x 0.15.
        var (sprite, x) = (opensLeft, opensRight) switch
        {
            (true, true) => (Pack.FullHoleSprite, -0.015f),
            (true, false) => (Pack.RightHoleSprite, 0.15f),
            (false, true) => (Pack.LeftHoleSprite, -0.28f),
            (false, false) => (Pack.SingleHoleSprite, -0.0806f),
        };

        SetHoleSprite(sprite);
        SetHolePosition(hole.Object.LocalPosition with { X = x });
    }

    public void SetHoleSprite(Sprite? sprite) => hole.Sprite = sprite;

    public void SetHolePosition(Vector2 position) => hole.Object.LocalPosition = position;

    public void SetHoleEdgeLeft(bool active) =>
        SetFill(ref holeEdgeLeft, BlockPieces.HoleEdge, Pack.leftDigGrass, active);

    public void SetHoleEdgeRight(bool active) =>
        SetFill(ref holeEdgeRight, BlockPieces.HoleEdge, Pack.rightDigGrass, active);

    public void DisableCollider() => lid.Enabled = false;

    public void EnableCollider() => lid.Enabled = true;

    public void DisableColliderUntilDrop(SceneObject player)
    {
        DisableCollider();
        Run(UntilDropCheck(player));
    }

    public void Triggered(string name) => DisableCollider();

    public void Detriggered(string name)
    {
        // One running check is enough however often he leaves, as it reads his height afresh each
        // time.
        if (!isWaitingForFlyOut)
            Run(UntilFlyOuyCheck());
    }

    private void RedrawRun(Direction direction)
    {
        // Stops at the first cell that is no hole. Each neighbour redraws only itself, so the walk
        // never turns back.
        for (var cell = this; cell.Beside(direction) is TopBlockController next; cell = next)
            next.SetHoleSprite();
    }

    private IEnumerator<Wait> UntilDropCheck(SceneObject player)
    {
        // There is no upper bound: at height 3 the lid stays open.
        while (player.Exists() && player.Position.Y >= ClearBelow)
            yield return Wait.Seconds(CheckSeconds);

        EnableCollider();
    }

    private IEnumerator<Wait> UntilFlyOuyCheck()
    {
        isWaitingForFlyOut = true;
        // At 0.5 he may still go either way, so the lid stays open; at 1.14 or -2.1 it shuts. With
        // no visitor the height is null, which fails the pattern and ends the wait.
        while (zone.Visitor.OrNull()?.Position.Y is >= ClearBelow and < ClearAbove)
            yield return Wait.Seconds(CheckSeconds);

        EnableCollider();
        isWaitingForFlyOut = false;
    }
}
