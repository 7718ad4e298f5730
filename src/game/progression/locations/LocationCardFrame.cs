/*
 * Lays out the fixed parts of a card on the given page in its constructor and keeps references to
 * them, so that whoever made the frame can fill in the two texts, which start without a caption,
 * and replace the inset picture.
 */
namespace Mudpaw.Progression;

/// <summary>What every card of the location choice shows: the world's number, a name and a picture.</summary>
public sealed class LocationCardFrame
{
    private const float Width = 1240;
    private const float Height = 960;
    private static readonly Vector2 PictureSize = new(820, 440);

    public LocationCardFrame(IPlaceable page)
    {
        Card = page.AddCard("Card").Sized(Width, Height);
        WorldCount = Card.AddText("WorldCount", size: Theme.BodySize).Across(Anchor.Top, 60, -30, 40);
        Name = Card.AddText("Name", size: Theme.HeadingSize).Across(Anchor.Top, 80, -90, 40);
        Picture = Card.AddImage("Icon", "common/kit/inset").Sized(PictureSize.X, PictureSize.Y).At(Anchor.Center, 0, 20);
    }

    public Image Card { get; }

    public Label WorldCount { get; }

    public Label Name { get; }

    public Image Picture { get; }
}
