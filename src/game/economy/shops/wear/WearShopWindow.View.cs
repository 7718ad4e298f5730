/*
 * Builds the wardrobe's window: a mirror with the dog, the details card and the parameters above,
 * and a shelf of wear cells below. OnAttached lays out everything but the cells and keeps the
 * references that the rest of the class updates. InitElements fills the shelf later, at the first
 * Appear, and each cell reports its click to OnClickSlot.
 */
namespace Mudpaw.Economy;

public sealed partial class WearShopWindow
{
    private const float UpperHeight = 392;
    private const float MirrorWidth = 440;
    private const float ParametersWidth = 540;
    private const float Gap = 16;
    private const float RowHeight = 86;

    private readonly List<WearShopPerfomanceElement> perfomanceElements = [];
    private WindowShell shell = null!;
    private WearDetails details = null!;
    private RigVisual dog = null!;
    private ScrollView scroll = null!;

    protected override void OnAttached()
    {
        shell = new WindowShell((Element)Object, "UI.WearShop.Title", new Vector2(1880, 970), Hide, Disappear);
        shell.AddBalances();
        var upper = shell.Content.AddElement("Upper").Across(Anchor.Top, UpperHeight);

        var likeness = new RigVisual(DogAnimation.RigId, DogsController.GetDog().Definition.skin)
        {
            AssignedClip = nameof(DogAnimations.Idle),
        };
        var mirror = upper.AddImage("Mirror", "main/shops/fitting-room").Down(Anchor.Left, MirrorWidth);
        dog = mirror.AddFigure(likeness, size: 2.2f, y: 36);

        // Leaves 440 + 16 on the left for the mirror and 540 + 16 on the right for the parameters.
        var card = upper.AddCard("Details").Stretched(MirrorWidth + Gap, 0, ParametersWidth + Gap, 0);
        details = new WearDetails(card, BottomButtonClick);
        AddParameters(upper.AddCard("Parameters").Down(Anchor.Right, ParametersWidth));
        AddShelf(shell.Content.AddInset("Shelf").Stretched(0, UpperHeight + Gap, 0, 0));
    }

    private void AddParameters(IPlaceable card)
    {
        ParameterLook[] shown = [ParameterLook.Health, ParameterLook.Food, ParameterLook.Bag, ParameterLook.Eye];
        foreach (var (index, parameter) in shown.Index())
        {
            var row = card.AddElement(parameter.NameKey, new WearShopPerfomanceElement(parameter));
            // The third row, index 2, starts at -22 - 2 * 86 = -194. The four rows end at 366,
            // inside the upper part's 392; a fifth would not fit.
            perfomanceElements.Add(row.Across(Anchor.Top, RowHeight, -22 - index * RowHeight, 26));
        }
    }

    private void AddShelf(IPlaceable shelf)
    {
        scroll = shelf.AddScrollView("Grid", Axis.Horizontal).Stretched(14, 14, 14, 42);
        scroll.Content.Add(new GridLayout(WearShopWindowElement.CellSize) { Rows = 2, Spacing = new Vector2(12, 8) });
        shelf.AddElement("ScrollMarker", new ScrollMarker(scroll)).Across(Anchor.Bottom, 22, 14, 24);
    }

    // Prices depend on the save, so the cells wait for the first opening. Each column holds two neighbouring prices.
    private void InitElements()
    {
        // The sort is stable, so pieces of equal worth keep the catalogue's order. The first cell
        // is the one Appear selects.
        foreach (var wear in WearBehaviour.Catalogue.Order(new ItemShopComparer()))
            elements.Add(scroll.Content.AddElement(wear.Object.Name, new WearShopWindowElement(wear, OnClickSlot)));

        // Called after the loop, so the cells are in place when listeners hear of the window.
        TutorialEvents.OnStartWearShopWindow.Call(details.BottomButton, shell.CloseButton.Object);
    }
}
