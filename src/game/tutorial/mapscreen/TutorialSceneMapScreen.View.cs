namespace Mudpaw.Tutorial;

public sealed partial class TutorialSceneMapScreen
{
    private const float PartSize = 150;
    private const float RingRadius = 300;
    private const float RingSize = 2 * RingRadius + PartSize;
    private const int MostParts = 10;

    private static readonly Color Grey = Color.Hex("#5a5a66");

    private Image bg = null!;
    private Element _firstContainer = null!;
    private Element _secondContainer = null!;
    private Element _circleContainer = null!;
    private Element _closeButton = null!;
    private Element _secondClickButton = null!;
    private readonly List<Image> _partsPortal = [];

    private static IReadOnlyList<PortalPartDefinition> Parts => LevelController.currentLevelData.partsTemplates;

    protected override void OnAttached()
    {
        var root = (Element)Object;
        bg = root.AddShade();
        _firstContainer = root.AddElement("FirstPage").Stretched();
        _firstContainer.Active = false;
        _secondContainer = root.AddElement("Portal").Stretched();
        _circleContainer = _secondContainer.AddElement("Circle").Sized(RingSize).Pivoted(Anchor.Center);
        _circleContainer.AddImage("Middle", "common/icons/portal", Color.White.WithAlpha(0.2f))
            .Sized(RingSize - PartSize).Pivoted(Anchor.Center);
        for (var i = 0; i < MostParts; i++)
            _partsPortal.Add(AddPlace(i));

        _closeButton = root.AddCloseButton(Close).Element;
        _secondClickButton = root.AddButton("Next", "UI.MapScreen.Next", ButtonTone.Green, SecondClick).Element
            .At(Anchor.Bottom, 0, 80);
    }

    /// <summary>The place of a part on the ring, turned to face outwards, the first at the top.</summary>
    private Image AddPlace(int index)
    {
        var degrees = -360f * index / MostParts;
        var radians = degrees * MathF.PI / 180;
        var place = _circleContainer.AddImage($"Part{index}", (Sprite?)null).Sized(PartSize).Pivoted(Anchor.Center);
        place.Element.Offset = new Vector2(-MathF.Sin(radians), MathF.Cos(radians)) * RingRadius;
        place.Element.LocalRotation = degrees;
        return place;
    }
}
