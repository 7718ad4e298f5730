namespace Mudpaw.World;

/// <summary>
/// The end of a tunnel, sliding through a cell while it is dug. It is laid out for a dig to the right, and the digger
/// mirrors or turns it; "top" and "bottom" are the sides before that.
/// </summary>
public sealed class MoveBlockBehaviour : Component
{
    /// <summary>A little beyond the cell, as its earth is.</summary>
    private const float NearEdge = -0.53f;

    /// <summary>
    /// The face is never drawn further back than this, so that its round corners lie within the cell.
    /// </summary>
    private const float FirstBite = -0.25f;

    /// <summary>How far behind the face a side wall gives way to an open neighbour.</summary>
    private const float BreachLag = 0.2f;

    /// <summary>Half the width of a wall, with its shadows.</summary>
    private const float WallReach = 0.17f;

    private float startX;

    /// <summary>The sliding part.</summary>
    public required SceneObject MoveBlock { get; init; }

    public required CroppedSprite Face { get; init; }

    /// <summary>Pieces of back wall that cover a side wall where the neighbour is open.</summary>
    public required CroppedSprite AntiCutoffT { get; init; }
    public required CroppedSprite AntiCutoffB { get; init; }

    /// <summary>Crumbs at the end of a side wall that is being broken away.</summary>
    public required SceneObject BorderEndT { get; init; }
    public required SceneObject BorderEndB { get; init; }

    /// <summary>Crumbs over the joint with the wall of the cell that the digger comes from.</summary>
    public required SceneObject InnerLeftTopBorder { get; init; }
    public required SceneObject InnerLeftBottomBorder { get; init; }

    public Template? dustAnimation { get; init; }

    public float dustDelay { get; init; } = 1;

    /// <summary>The cell that is being dug away.</summary>
    public FilledBlockController? Block { get; set; }

    /// <param name="value">How far the dig has come, from 0 to 1.</param>
    public void SetMoveBlockValue(float value)
    {
        var x = startX + value;
        MoveBlock.LocalPosition = MoveBlock.LocalPosition with { X = x };
        Block.OrNull()?.SetCutoffForMaterialAll(Maths.Clamp01(value));

        var faceX = Math.Max(x, FirstBite);
        Face.Object.LocalPosition = new Vector2(faceX - x, 0);
        Face.Crop = new Rect(new(NearEdge - faceX, -1), Vector2.One);
        AntiCutoffT.Crop = new Rect(new(NearEdge, -WallReach), new(x - BreachLag, WallReach));
        AntiCutoffB.Crop = AntiCutoffT.Crop;
    }

    /// <param name="angle">The tangent of half the turn: -1 is a quarter turn clockwise, for a dig downwards.</param>
    public void SetRotation(float angle) => Object.LocalRotation = float.RadiansToDegrees(2 * MathF.Atan(angle));

    /// <param name="scale">-1 for a dig to the left.</param>
    public void SetScaleX(float scale) => Object.LocalScale = Object.LocalScale with { X = scale };

    public void SetAntiCutoffTop() => Breach(AntiCutoffT, BorderEndT);

    public void SetAntiCutoffBottom() => Breach(AntiCutoffB, BorderEndB);

    /// <summary>Opens the side walls towards those of the cells beside the dig that are empty.</summary>
    public void BreachSideWalls(IEnumerable<BlockController> beside)
    {
        foreach (var open in beside.Where(cell => cell.IsEmpty))
        {
            if (Object.WorldToLocal(open.Position).Y > 0)
                SetAntiCutoffTop();
            else
                SetAntiCutoffBottom();
        }
    }

    public void SetLeftTopInnerBorder() => InnerLeftTopBorder.Active = true;

    public void SetLeftBottomInnerBorder() => InnerLeftBottomBorder.Active = true;

    /// <summary>In a dig downwards, the left wall is the bottom one.</summary>
    public void SetTopLeftInnerBorder() => SetLeftBottomInnerBorder();

    public void SetTopRightInnerBorder() => SetLeftTopInnerBorder();

    public void ShowDust() => dustAnimation?.Make(position: Position);

    public void ToggleEmptyBlockBorders(bool enable) =>
        (MapController.getBC(Position) as EmptyBlockController)?.ToggleBorders(enable);

    /// <summary>
    /// Hands the picture over to the dug cell and its neighbours. Call it before destroying this part.
    /// </summary>
    public void OnForceDestroy()
    {
        ToggleEmptyBlockBorders(true);
        MapController.Instance.UpdateNeighbourBlocks(Position);
    }

    protected override void OnWake()
    {
        startX = MoveBlock.LocalPosition.X;
        SetMoveBlockValue(0);
        After(dustDelay, ShowDust);
    }

    private static void Breach(CroppedSprite cover, SceneObject crumbs)
    {
        cover.Object.Active = true;
        crumbs.Active = true;
    }
}
