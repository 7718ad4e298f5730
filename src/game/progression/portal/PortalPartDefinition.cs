namespace Mudpaw.Progression;

/// <summary>One piece of a location's portal. Its place in the location's list is its place on the ring.</summary>
public sealed record PortalPartDefinition(string guid, Sprite icon)
{
    /// <summary>The item that a chest throws out.</summary>
    public Template<PortalPartItem> Item => field ??= ItemTemplates.Special(
        "PortalPart",
        guid,
        icon,
        () => new PortalPartItem { isPortalItem = true });
}
