/*
 * Assembles the scene object that carries the stones controller and gives it four templates, each
 * wrapping a function that builds one kind of object. Falling makes both kinds that drop, round
 * and square, which differ in name, collider and axis locks; Square makes the kind that stays in
 * its cell, and Pieces the debris. A stone's position, sprite and saved data are not set here:
 * StonesController fills them in as it makes each stone.
 */
namespace Mudpaw.World;

/// <summary>Builds the stones controller and the objects that it makes.</summary>
public static class StoneTemplates
{
    /// <summary>A little less than a cell, so that a stone falls down a shaft without touching its walls.</summary>
    private const float StoneWidth = 0.92f;

    /// <summary>
    /// Measured from the stone's centre, so it reaches 0.24 past the edge of a round stone.
    /// </summary>
    private const float OfferRadius = 0.7f;

    // How near the dog comes to a square stone before the blast lesson starts: far enough to reach a dog that
    // stands in the next cell, which keeps its own body a little short of the stone, but not one diagonally off.
    private const float LessonReach = 0.2f;
    private const float HearingRange = 10;
    private const float StoneMass = 4;
    private const float RollingDrag = 3;
    private const int PieceCount = 7;
    private const float PieceRadius = 0.08f;
    /// <summary>
    /// Seven pieces on this radius start about 0.21 apart, more than the 0.16 that two piece radii
    /// take up, so they do not overlap at first.
    /// </summary>
    private const float PieceSpread = 0.24f;

    private static readonly string[] PieceSprites =
        ["main/effects/stone-chip-0", "main/effects/stone-chip-1", "main/effects/stone-chip-2"];

    public static SceneObject BuildController() => new SceneObject("StonesController").Add(new StonesController
    {
        RoundStone = new(() => Falling("RoundStone", new CircleCollider { Radius = StoneWidth / 2 }, AxisLocks.None)),
        SquareMoveStone = new(() =>
            Falling("SquareMoveStone", new BoxCollider { Size = new(StoneWidth) }, AxisLocks.Rotation)),
        SquareStone = new(Square),
        stoneParts = new(Pieces),
    }).Object;

    private static SpriteVisual AddPicture(this SceneObject stone) =>
        stone.AddChild("Picture").Add(new SpriteVisual { SortingLayer = SortingLayers.Stones });

    private static SquareStoneBehaviour Square()
    {
        var root = new SceneObject("SquareStone");
        var stone = root.Add(new SquareStoneBehaviour(root.AddPicture()));
        // The reach counts on both sides: 0.92 + 2 × 0.2 = 1.32 wide, so the zone ends 0.66 from
        // the stone's centre.
        var zone = new BoxCollider
        {
            Size = new(StoneWidth + 2 * LessonReach),
            IsZone = true,
            Meets = Physics.Mask(Layers.Player),
        };
        root.Add(zone);
        root.Add(new SquareStoneTutorialZone(stone));
        return stone;
    }

    private static DropStoneBehaviour Falling(string name, Collider shape, AxisLocks locks)
    {
        var root = new SceneObject(name) { Layer = Layers.Stones };
        // Despite its name, the constant in the mask is the spikes layer, not the Stones layer
        // that the root is on.
        var catchZone = new CircleCollider
        {
            Radius = StoneWidth / 2,
            IsZone = true,
            Meets = Physics.Mask(StonesController.circleStoneLayer),
        };
        // The initialiser runs before the outer Add, so body, colliders and picture are already on
        // the root when the stone itself is attached.
        var stone = root.Add(new DropStoneBehaviour
        {
            Body = root.Add(new Body { Mass = StoneMass, SpinDrag = RollingDrag, Locks = locks }),
            Shape = root.Add(shape),
            CatchZone = root.Add(catchZone),
            RendererPicture = root.AddPicture(),
            audioSource = root.Add(new AudioDistanceSource(root.AddSound(), HearingRange)),
            Tuning = Assets.Data<StoneTuning>("main/tuning/stones"),
        });

        var approach = new CircleCollider { Radius = OfferRadius, IsZone = true, Meets = Physics.Mask(Layers.Player) };
        root.Add(new StoneTNTTrigger(stone, root.Add(approach))
        {
            type = WorldButtonsTypes.STONE_TNT,
            dontFollowByDog = true,
        });
        return stone;
    }

    private static DropStonePartsBehaviour Pieces()
    {
        var root = new SceneObject("StoneParts");
        var pieces = new SpriteVisual[PieceCount];
        for (var i = 0; i < PieceCount; i++)
        {
            var piece = root.AddChild("Piece", new Vector2(PieceSpread, 0).Rotated(360f * i / PieceCount));
            piece.Layer = Layers.Items;
            piece.Add(new Body { SpinDrag = RollingDrag });
            piece.Add(new CircleCollider { Radius = PieceRadius, Meets = Physics.Mask(Layers.Map) });
            // Seven pieces take three sprites in turn, so the first appears three times and the
            // others twice.
            var sprite = Assets.Sprite(PieceSprites[i % PieceSprites.Length]);
            pieces[i] = piece.Add(new SpriteVisual(sprite) { SortingLayer = SortingLayers.Items });
        }

        return root.Add(new DropStonePartsBehaviour(pieces));
    }
}
