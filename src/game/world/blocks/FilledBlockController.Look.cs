namespace Mudpaw.World;

public sealed partial class FilledBlockController
{
    /// <summary>How many cells the grass runs on past the map's edge, over the wall.</summary>
    private const int GrassOverhang = 2;
    private const float SeamOverlap = 0.005f;

    private SpriteVisual? leftTopFill;
    private SpriteVisual? rightTopFill;
    private SpriteVisual? leftBottomFill;
    private SpriteVisual? rightBottomFill;
    private Direction digDirection;

    public SpriteVisual? TopShadow { get; private set; }

    public SpriteVisual? Grass { get; private set; }

    /// <summary>Dresses a cell of the top row.</summary>
    public void GrowGrass()
    {
        SetTopShadow(Column % Pack.TopShadowSprites.Length);
        SetGrass(Column % Pack.TopGrassSprites.Length, Column);
    }

    /// <param name="index">Negative for none.</param>
    public void SetTopShadow(int index)
    {
        if (index >= 0)
        {
            TopShadow ??= BlockPieces.TopShadow.SpawnRenderer(Object, Pack.TopShadowSprites[index]);
            TopShadow.Sprite = Pack.TopShadowSprites[index];
        }

        TopShadow?.Object.Active = index >= 0;
    }

    /// <param name="index">Negative for none.</param>
    /// <param name="posX">The cell's column.</param>
    public void SetGrass(int index, int posX)
    {
        Grass?.Object.Active = index >= 0;
        if (index < 0)
            return;

        Grass ??= AddGrass(index, 0);
        Grass.Sprite = Pack.TopGrassSprites[index];
        if (!MapController.IsSideBorder(posX))
            return;

        for (var distance = 1; distance <= GrassOverhang; distance++)
            SetDoubleGrass(index, posX == 0 ? -distance : distance);
    }

    public void SetDoubleGrass(int index, int diffX) => AddGrass(index, diffX);

    public void SetLeftTopFill(bool active) =>
        SetFill(ref leftTopFill, BlockPieces.LeftTopFill, Pack.CornerLeft, active);

    public void SetRightTopFill(bool active) =>
        SetFill(ref rightTopFill, BlockPieces.RightTopFill, Pack.CornerRight, active);

    public void SetLeftBottomFill(bool active) =>
        SetFill(ref leftBottomFill, BlockPieces.LeftBottomFill, Pack.CornerLeft, active);

    public void SetRightBottomFill(bool active) =>
        SetFill(ref rightBottomFill, BlockPieces.RightBottomFill, Pack.CornerRight, active);

    /// <summary>
    /// Rounds each corner that has a tunnel on both sides, and turns solid if anything can touch the cell.
    /// </summary>
    public void UpdateInnerCorners()
    {
        var up = Beside(Direction.Up)?.IsEmpty;
        var down = Beside(Direction.Down)?.IsEmpty;
        var left = Beside(Direction.Left)?.IsEmpty;
        var right = Beside(Direction.Right)?.IsEmpty;
        SetInnerCorners((left & up) == true, (right & up) == true, (left & down) == true, (right & down) == true);

        // Beyond the map there is no cell: that rounds no corner, but it does leave a side bare.
        CheckNeighbours();
    }

    /// <summary>
    /// Shows the cell in front of the tunnel that has taken its place, for as long as it is being dug.
    /// </summary>
    public void SetMaterialForAll(Direction direction)
    {
        digDirection = direction;
        ShowInFront(earth);
        ShowInFront(Stones);
        if (direction == Direction.Down)
            SetGrass(-1, -1);
        else if (direction == Direction.Right)
            (Beside(Direction.Left) as TopBlockController)?.SetHoleEdgeRight(false);
        else if (direction == Direction.Left)
            (Beside(Direction.Right) as TopBlockController)?.SetHoleEdgeLeft(false);
    }

    /// <summary>Draws the turf back before a digger who has come this far through the cell, from 0 to 1.</summary>
    public void SetCutoffForMaterialAll(float cutoff)
    {
        Grass?.Object.LocalScale = new Vector2(1 - cutoff, 1);
        Grass?.Object.LocalPosition = new Vector2(digDirection.Step().X * cutoff / 2, 0);
    }

    public void DisableSpriteRenderer() => earth.Enabled = false;

    internal void SetInnerCorners(bool leftTop, bool rightTop, bool leftBottom, bool rightBottom)
    {
        SetLeftTopFill(leftTop);
        SetRightTopFill(rightTop);
        SetLeftBottomFill(leftBottom);
        SetRightBottomFill(rightBottom);
    }

    private SpriteVisual AddGrass(int index, int diffX)
    {
        var grass = BlockPieces.Grass.SpawnRenderer(Object, Pack.TopGrassSprites[index]);
        grass.Object.Name = "Grass";
        grass.Object.LocalPosition = new Vector2(diffX, 0);
        return grass;
    }

    private void ShowInFront(SpriteVisual visual)
    {
        if (visual.Sprite is not { } sprite)
            return;

        // Just enough to hide the back wall: the earth's crest would lie over the cell above.
        Object.Add(new CroppedSprite(sprite)
        {
            Crop = Pack.DarkSprites[0].Bounds.Grown(SeamOverlap),
            Color = visual.Color,
            SortingLayer = SortingLayers.Map,
            Order = GroundOrder.DugEarth,
        });
    }
}
