namespace Mudpaw.Progression;

/// <summary>The last card: the worlds that are still to come. It starts nothing.</summary>
public sealed class LocationChoiseWindowComingSoonElement : ElementComponent
{
    private Label _worldCount = null!;

    public void Init(int worldNumber) => _worldCount.Text = LocationChoiseWindowElement.WorldNumber(worldNumber);

    protected override void OnAttached()
    {
        var frame = new LocationCardFrame(this);
        _worldCount = frame.WorldCount;
        frame.Name.Showing("UI.LocationChoise.ComingSoon");
        frame.Picture.Sprite = Assets.Sprite("common/location-cards/coming-soon");
    }
}
