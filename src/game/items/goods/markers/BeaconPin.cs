namespace Mudpaw.Items;

/// <summary>A beacon's arrow, with the beacon's picture upright in it.</summary>
public sealed class BeaconPin(Image pin, Image icon) : BeaconFlagBehaviour
{
    private const float IconSize = 60;

    public static BeaconPin AddTo(IPlaceable arrows, Sprite picture)
    {
        var pin = arrows.AddImage("BeaconPin", "main/hud/beacon_pin");
        pin.UseNaturalSize();

        // The sprite's pivot is the middle of its disc.
        var bounds = pin.Sprite!.Bounds;
        var disc = -bounds.Min / bounds.Size;
        pin.Pivoted(disc);
        var icon = pin.AddImage("Icon", picture).Sized(IconSize).At(disc).Pivoted(Anchor.Center);
        return pin.Element.Add(new BeaconPin(pin, icon));
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        icon.Enabled = pin.Enabled;
        icon.Object.Rotation = 0;
    }
}
