namespace Mudpaw.Progression;

/// <summary>A portal part in the world. It is no find of the map: the portal keeps count of it, not the item rows.</summary>
public sealed class PortalPartItem : ItemBehaviour
{
    public override void Save()
    {
    }
}
