namespace Mudpaw.Progression;

/// <summary>The HUD sticker of the portal parts in the bag, with their number. Parts fly to it.</summary>
public sealed class PortalSticker : CountSticker
{
    public static PortalSticker AddTo(IPlaceable topBar, float x, float y) =>
        AddTo(topBar, new PortalSticker(), "common/icons/portal_part", x, y);
}
