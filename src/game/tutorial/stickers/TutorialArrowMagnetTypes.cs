namespace Mudpaw.Tutorial;

/// <summary>The places that a sticker's arrow can lead to.</summary>
public enum TutorialArrowMagnetTypes
{
    ROLL = 0,
    COLLECTION = 1,
    PORTAL = 2,
    ACHIEVEMENTS = 3,
    DAILY = 4,
    NONE = 5,
    MAN = 6,
}
