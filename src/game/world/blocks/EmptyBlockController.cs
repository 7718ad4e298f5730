/*
 * Draws a dug cell from two pieces of state: the flags that say which sides and corners show, and
 * the indices that choose each side's rim. SetSprite, SetBorderSprite and ToggleBorders each store
 * their part and end in DrawBorders, which borrows or returns pooled visuals through SetFill.
 * Flags and rims are also written to Element as text, so Element must be set before either
 * changes.
 */
namespace Mudpaw.World;

/// <summary>A dug cell: a back wall, with rims and corners towards the earth around it.</summary>
public partial class EmptyBlockController(SpriteVisual back) : BlockController(null, back)
{
    private const int Sides = 4;

    // Clockwise like their pieces, so corner i lies between side i and the one before it.
    private static readonly SpriteFlags[] SideFlags =
        [SpriteFlags.Top, SpriteFlags.Right, SpriteFlags.Bottom, SpriteFlags.Left];

    private static readonly SpriteFlags[] CornerFlags =
        [SpriteFlags.Angle2, SpriteFlags.Angle1, SpriteFlags.Angle4, SpriteFlags.Angle3];

    private readonly SpriteVisual?[] borders = new SpriteVisual?[Sides];
    private readonly SpriteVisual?[] outerCorners = new SpriteVisual?[Sides];
    private readonly SpriteVisual?[] nooks = new SpriteVisual?[Sides];
    private RandomSprites borderSprites = new(0, 0, 0, 0);
    private bool showsBorders = true;
    private SpriteVisual? dino;

    public SpriteFlags flags { get; private set; }

    public override bool IsDigable
    {
        get => false;
        set { }
    }

    public override bool IsEmpty => true;

    public override SceneObject? ContainObject
    {
        get => null;
        set { }
    }

    /// <summary>Only spikes leave their mark on a dug cell.</summary>
    public override ContainObjectType ContainType
    {
        get;
        // Once this is Spike it stays so, because any other value, None included, leaves the field
        // as it was.
        set => field = value == ContainObjectType.Spike ? value : field;
    }

    public override void CreateElement() => Element = new DBDataUBlock { BlockType = BlockType.EMPTY };

    public override void LoadFromXElement(DBDataUBlock element)
    {
        // Comes first, since it sets the Element that SetFlags writes to and DrawBorders reads its
        // row from. SetFlags draws nothing, so SetBorderSprite draws once with both parts in
        // place.
        base.LoadFromXElement(element);
        SetFlags(SFHelper.StringToSpriteFlags(element.Flags));

        var saved = RandomSprites.Parse(element.RndSprites, Pack.SideBorders.Length);
        SetBorderSprite(saved ?? Map.Instance.GetRandomBorderSprites());
        // Missing or unusable rims were just replaced by random ones. Without recording the
        // change, the cell could look different after the next load.
        if (saved is null)
            DBController.Instance.AddToChangeList(Position);
    }

    public void SetSprite(SpriteFlags newFlags)
    {
        SetFlags(newFlags);
        DrawBorders();
    }

    public void SetBorderSprite(RandomSprites randomSprites)
    {
        borderSprites = randomSprites;
        Element.RndSprites = randomSprites.ToString();
        DrawBorders();
    }

    /// <summary>The rims and corners are hidden while the cell is still being dug.</summary>
    public void ToggleBorders(bool active)
    {
        showsBorders = active;
        DrawBorders();
    }

    /// <summary>Shows a piece of a fossil on the back wall.</summary>
    public void SetDino(Sprite? sprite)
    {
        if (sprite is null)
            SpritePool.DisableObject(ref dino);
        else
            SetFill(ref dino, BlockPieces.Dino, sprite, true);
    }

    private void SetFlags(SpriteFlags newFlags)
    {
        flags = newFlags;
        Element.Flags = SFHelper.SpriteFlagToString(newFlags);
    }

    private void DrawBorders()
    {
        var shown = showsBorders ? flags : SpriteFlags.None;
        var nook = MapController.LayerTypeAt(Row).nookSprite;
        // The record lists left before right, while flags and pieces run clockwise, hence the new
        // order.
        ReadOnlySpan<int> rims = [borderSprites.top, borderSprites.right, borderSprites.bottom, borderSprites.left];
        for (var i = 0; i < Sides; i++)
        {
            // For i = 0 the side before Top is (0 + 4 - 1) % 4 = 3, Left. HasFlag wants both bits,
            // so a nook shows only where two adjoining sides are flagged.
            var bothWalls = SideFlags[i] | SideFlags[(i + Sides - 1) % Sides];
            SetFill(ref borders[i], BlockPieces.Rims[i], Pack.SideBorders[rims[i]], shown.HasFlag(SideFlags[i]));
            SetFill(ref outerCorners[i], BlockPieces.OuterCorners[i], Pack.CornerOut, shown.HasFlag(CornerFlags[i]));
            SetFill(ref nooks[i], BlockPieces.Nooks[i], nook, shown.HasFlag(bothWalls));
        }
    }
}
