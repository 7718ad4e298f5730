namespace Mudpaw.Economy;

// The wear that sharing the game would earn. Nothing is ever shared, so it is never handed out.
public sealed partial class WearController
{
    public WearBehaviour? ShareWear => registry.Values.FirstOrDefault(wear => wear.IsShareItem);

    public Sprite? ShareIcon => ShareWear?.GetIcon();

    public WearBehaviour? GetShareAwardItem() => null;

    void IShareWear.GetShareAwardItem() => GetShareAwardItem();
}
