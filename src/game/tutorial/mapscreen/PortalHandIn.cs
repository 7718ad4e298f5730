namespace Mudpaw.Tutorial;

/// <summary>
/// The dog brings the portal parts it carries to the collections: they are handed in, the map screen shows them
/// flying onto the ring, and with the last of them the camera goes to the portal, which comes to life.
/// </summary>
public static class PortalHandIn
{
    private const int PyramidLevel = 2;

    /// <summary>On this save the parts are handed in at the collections, not at the portal.</summary>
    public static bool IsDue =>
        VersionDependController.SaveVersion >= PortalController.HandInVersion && PortalController.Existing is not null;

    /// <summary>Whether a zone of this kind takes the carried parts instead of showing its button.</summary>
    public static bool Takes(WorldButtonsTypes zone) =>
        zone == WorldButtonsTypes.COLLECTIONS && IsDue && LevelController.currentMainLevel != PyramidLevel
        && PortalController.Instance.IsHavePartsInBag();

    /// <summary>The man's portal-part dialog: the map screen takes the carried parts.</summary>
    public static void ShowGivePartPortal(Action? callback)
    {
        TutorialSceneController.CAN_SLEEP = false;
        if (SleepController.IsDogAsleep)
            SleepController.Instance.WakeUp();

        DogBehaviour.instance.JustStopDog();
        var portal = PortalController.Instance;
        if (!portal.AllPartsHave())
            portal.OnTrigger();

        var screen = TutorialSceneMapScreen.Instance;
        screen.Init(TutorialSceneTypes.GIVE_PART_PORTAL, () =>
        {
            TutorialSceneController.FinishTutorial(TutorialSceneTypes.GIVE_PART_PORTAL, forceBreak: false);
            callback?.Invoke();
            portal.ShowFullPortal();
        });
        screen.Show();
    }
}
