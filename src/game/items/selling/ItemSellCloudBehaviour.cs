/*
 * Shows a cloud when the zone is entered with an empty bag, and plays it away on leaving.
 */
namespace Mudpaw.Items;

/// <summary>The dealer's puzzled thought when the dog comes with an empty bag.</summary>
public sealed class ItemSellCloudBehaviour(StateAnimator anim) : Singleton<ItemSellCloudBehaviour>, IZoneListener
{
    public void OnZoneEnter(Collider other) => Show();

    public void OnZoneExit(Collider other) => Hide();

    public void Show()
    {
        if (BagController.Instance.HaveItems())
            return;

        // SellSpotSetup builds the cloud inactive, so it is switched on before its clip plays.
        anim.Object.Active = true;
        anim.Play(HintViews.CloudIn);
    }

    public void Hide()
    {
        if (anim.IsLive)
            anim.Play(HintViews.CloudOut);
    }

    public void HideAndDisable() => Hide();
}
