namespace Mudpaw.Progression;

/// <summary>The zone before the portal. Its button sets carried parts on older saves, and leads on once it is whole.</summary>
public sealed class PortalTrigger : WorldButtonTrigger
{
    public PortalTrigger() => type = WorldButtonsTypes.PORTAL_SETPART;

    public static PortalTrigger? instance { get; private set; }

    /// <summary>The dog stands before the portal.</summary>
    public static bool Triggered => instance.OrNull()?.wasTriggered == true;

    public override bool CanOpen()
    {
        if (PortalController.Existing is not { } portal)
            return false;

        if (portal.AllPartsCollected() && LevelController.currentLevelData.nextLocation is null)
            return false;

        var handsInHere = VersionDependController.SaveVersion < PortalController.HandInVersion;
        return (base.CanOpen() && portal.IsHavePartsInBag() && handsInHere) || portal.AllPartsCollected();
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }
}
