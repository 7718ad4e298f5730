namespace Mudpaw.Tutorial;

// The second page is the portal as it stands on the surface, larger: its ring of places turns, the stand does not.
public sealed partial class TutorialSceneMapScreen
{
    /// <summary>The portal's pictures are drawn at this many interface units to a cell of the world.</summary>
    private const float UnitsPerCell = 150;

    private const int MostParts = 10;
    private const float FirstPageIconSize = 420;
    private const float ButtonRise = 60;

    /// <summary>The screen has no frame for the close button to overhang: it stands inside the corner.</summary>
    private const float CloseInset = 40;

    /// <summary>A part that is not yet set shows as its own shadow.</summary>
    private static readonly Color Missing = Color.Hex("#5a5a66").WithAlpha(0.55f);

    private Image bg = null!;
    private Element _firstContainer = null!;
    private Image icon = null!;
    private Element _secondContainer = null!;
    private Element _circleContainer = null!;
    private Element _closeButton = null!;
    private Element _secondClickButton = null!;
    private readonly List<Image> _partsPortal = [];

    /// <summary>The first page's pictures: the map of the map dialog, and the portal of the others.</summary>
    private readonly Sprite[] _modeStageSprite = [Assets.Sprite("common/icons/map"), Assets.Sprite("common/icons/portal")];

    private static IReadOnlyList<PortalPartDefinition> Parts => LevelController.currentLevelData.partsTemplates;

    protected override void OnAttached()
    {
        var root = (Element)Object;
        bg = root.AddShade();
        _firstContainer = root.AddElement("FirstPage").Stretched();
        _firstContainer.Active = false;
        icon = _firstContainer.AddImage("Icon", (Sprite?)null).Sized(FirstPageIconSize);
        _firstContainer.AddButton("Open", "UI.MapScreen.Next", ButtonTone.Green, Click).At(Anchor.Bottom, 0, ButtonRise);
        _secondContainer = root.AddElement("Portal").Stretched();

        var look = Assets.Data<PortalLook>("locations_common/portal/places");
        var foot = _secondContainer.AddElement("Foot").Sized(0).At(0, -look.ringCentre.y * UnitsPerCell);
        AddPiece(foot, "Stand", look.stand);
        AddPiece(foot, "Inside", look.unfinished);
        _circleContainer = foot.AddElement("Circle").Sized(0).At(0, look.ringCentre.y * UnitsPerCell);
        foreach (var (index, place) in look.parts.Take(MostParts).Index())
            _partsPortal.Add(AddPlace(index, place, look.ringCentre));

        _closeButton = root.AddCloseButton(Close).At(Anchor.TopRight, -CloseInset, -CloseInset).Element;
        _secondClickButton = root.AddButton("Next", "UI.MapScreen.Next", ButtonTone.Green, SecondClick).Element
            .At(Anchor.Bottom, 0, ButtonRise);
    }

    /// <summary>A picture drawn from the portal's foot, which is where its own pivot lies.</summary>
    private static void AddPiece(Element foot, string name, PortalPiece piece)
    {
        var sprite = piece.sprite!;
        foot.AddImage(name, sprite)
            .Sized(sprite.Size.X * UnitsPerCell, sprite.Size.Y * UnitsPerCell)
            .At(piece.x * UnitsPerCell, piece.y * UnitsPerCell)
            .Pivoted(-sprite.Bounds.Min / sprite.Size);
    }

    private Image AddPlace(int index, PortalPiece place, PortalPiece centre)
    {
        var size = place.sprite!.Size * UnitsPerCell;
        var image = _circleContainer.AddImage($"Part{index}", (Sprite?)null).Sized(size.X, size.Y)
            .Pivoted(-place.sprite.Bounds.Min / place.sprite.Size);
        image.Element.Offset = (place.Place - centre.Place) * UnitsPerCell;
        return image;
    }
}
