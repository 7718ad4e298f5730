namespace Mudpaw.UI;

/// <summary>The names are part of stored preference keys.</summary>
public enum StickerType
{
    None = 0,
    Collection = 1,
    Portal = 2,
    Achievement = 3,
    Roll = 4,
    Social = 5,
    DailyBonus = 7,
    StickerTaskAvailable = 9,
    StickerTaskInProgress = 10,
    StickerTaskCompleted = 11,
    FriendsInvite = 13,
    FBInvite = 14,
    Keys = 15,
    Man = 17,
    StickerTaskFailed = 18,
}
