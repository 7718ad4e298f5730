namespace Mudpaw.Progression;

/// <summary>The zone before an unfinished portal, whose button shows which parts are still missing.</summary>
public sealed class PortalViewTrigger : WorldButtonTrigger
{
    public PortalViewTrigger() => type = WorldButtonsTypes.PORTAL_VIEW;

    public override bool CanOpen() =>
        base.CanOpen() && PortalController.Existing?.AllPartsCollected() == false
        && VersionDependController.SaveVersion >= PortalController.HandInVersion;
}
