namespace Mudpaw.World;

/// <summary>The kinds of things that the dog can use on the surface.</summary>
public enum TopObjectTypes
{
    ROLL = 0,
    CHEST = 1,
    SHOP = 2,
    COLLECTIONS = 3,
    CHANGE_LEVEL = 4,
    ACHIEVEMENTS = 5,
    SELLER = 6,
    LEO_CLOUD = 7,
    PORTAL_CLOUD = 8,
    KENNEL = 9,
    MAN = 10,
}
