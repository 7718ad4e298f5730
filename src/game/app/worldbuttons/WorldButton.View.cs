namespace Mudpaw.App;

public sealed partial class WorldButton
{
    private const float HoverHeight = 340;
    private const float PlateHeight = 104;
    private const float PlateMargin = 30;
    private const float IconSize = 66;
    private const float Gap = 12;
    private const float ArrowHeight = 70;
    private const float PopSeconds = 0.22f;

    /// <summary>The row of bars and stickers at the top of the screen, in pixels.</summary>
    private const float TopRowPixels = 100;

    private KitButton plate = null!;
    private LineLayout line = null!;
    private Image icon = null!;
    private Label text = null!;
    private Image priceCrystal = null!;
    private Label priceText = null!;
    private Image arrow = null!;
    private ClipPlayer animation = null!;
    private float hover = HoverHeight;

    /// <summary>Its root stands on the dog or the zone; the button itself hovers above.</summary>
    public static Template<WorldButton> Template { get; } = new(() =>
    {
        var canvas = Canvas.InWorld("WorldButton");
        canvas.SortingLayer = SortingLayers.UI;
        canvas.Order = SortingLayers.WorldButtonsOrder;
        return canvas.Element.Add(new WorldButton());
    });

    public FollowBehaviour FollowBehaviour { get; private set; } = null!;

    protected override void OnAttached()
    {
        plate = this.AddBlankButton("Action", ButtonTone.Green, OnClick).At(0, HoverHeight);
        line = plate.Face.AddLine("Line", Axis.Horizontal, Gap);
        icon = line.AddImage("Icon", sprite: null).KeepingAspect().Sized(IconSize);
        text = line.AddCaption("Text", size: Theme.HeadingSize).Fitted();
        priceCrystal = line.AddIcon("Crystal", "common/icons/crystal", IconSize).Hidden();
        priceText = line.AddCaption("Price", size: Theme.HeadingSize).Fitted().Hidden();
        arrow = plate.AddImage("Arrow", "main/hud/new_arrow").At(0, PlateHeight + ArrowHeight / 2).Hidden();
        arrow.UseNaturalSize();

        // The clip is the disappearance; the button appears by playing it backwards.
        var vanish = new Clip(ANIMATION_NAME)
            .Scale(plate.Element, (0, 1), (PopSeconds / 3, 1.12f, Ease.InQuad), (PopSeconds, 0))
            .AtEnd(OnEndTrigger);
        animation = Element.Add(new ClipPlayer(vanish));
        FollowBehaviour = Element.Add(new FollowBehaviour(new FollowSettings { YOffsetTop = 0, offsetYOnTop = 0 }));
    }

    // The label changes with the kind, the language and the timer.
    protected override void OnLateFrame()
    {
        var size = new Vector2(line.ContentSize.X + 2 * PlateMargin, PlateHeight);
        if (plate.Element.Size != size)
            plate.Element.Size = size;

        KeepBelowTopRow();
    }

    // A camera close in, as when the man speaks, would lift the button into the top row, under its stickers.
    private void KeepBelowTopRow()
    {
        if (InterfaceController.instance.OrNull() is not { } ui)
            return;

        var ceiling = ui.mainUiCanvas.Camera!.ScreenToWorld(new Vector2(0, Screen.Height - TopRowPixels)).Y;
        var room = (ceiling - Element.Position.Y) * Canvas.UnitsPerCell - PlateHeight / 2;
        var offset = new Vector2(0, MathF.Min(hover, MathF.Max(room, PlateHeight)));
        if (plate.Element.Offset != offset)
            plate.Element.Offset = offset;
    }
}
