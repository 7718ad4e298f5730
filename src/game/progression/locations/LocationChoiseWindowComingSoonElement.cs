/*
 * Builds its card with a fixed caption and picture when attached and leaves only the number to
 * Init, which writes to a label made in OnAttached and so must come after attaching. WorldNumber
 * words it as on the other cards.
 */
namespace Mudpaw.Progression;

/// <summary>The last card: the worlds that are still to come. It starts nothing.</summary>
public sealed class LocationChoiseWindowComingSoonElement : ElementComponent
{
    private Label _worldCount = null!;

    public void Init(int worldNumber) => _worldCount.Text = LocationChoiseWindowElement.WorldNumber(worldNumber);

    protected override void OnAttached()
    {
        var card = this.AddCard("Card").Sized(LocationChoiseWindow.CardWidth, LocationChoiseWindow.CardHeight);
        _worldCount = card.AddText("WorldCount", size: Theme.BodySize).Across(Anchor.Top, 60, -30, 40);
        card.AddText("Name", "UI.LocationChoise.ComingSoon", Theme.HeadingSize).Across(Anchor.Top, 80, -90, 40);
        card.AddImage("Icon", "locations_common/location-cards/coming-soon").Sized(820, 440).At(Anchor.Center, 0, 20);
    }
}
