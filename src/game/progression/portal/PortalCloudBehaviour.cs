namespace Mudpaw.Progression;

/// <summary>
/// The thought over the portal while the dog stands near: a question before any part is found, a part while some are
/// missing, and the portal itself once a last location's portal is whole.
/// </summary>
public sealed class PortalCloudBehaviour : Component, IZoneListener
{
    public required HintCloud animQuestion { get; init; }

    public required HintCloud animNotFull { get; init; }

    public required HintCloud animFull { get; init; }

    private bool isFullShown;

    public void OnZoneEnter(Collider other) => Show();

    public void OnZoneExit(Collider other) => Hide();

    public void Show()
    {
        InterfaceController.instance.CheckNPCScreenArrowActive();
        if (Chosen() is not { } cloud)
            return;

        cloud.Show();
        isFullShown = cloud == animFull;
    }

    public void Hide()
    {
        foreach (var cloud in new[] { animQuestion, animNotFull, animFull })
            cloud.Hide();

        isFullShown = false;
    }

    public void HideAndDisable() => Hide();

    public void OnSetParts()
    {
        if (!isFullShown)
            Hide();

        Show();
    }

    private HintCloud? Chosen()
    {
        if (PortalController.Existing is not { IsActive: true } portal)
            return null;

        if (!portal.PartWasDigged())
            return animQuestion;

        if (!portal.AllPartsCollected())
            return animNotFull;

        return LevelController.currentLevelData.IsHaveNextLocation() ? null : animFull;
    }
}
