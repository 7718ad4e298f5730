namespace Mudpaw.Presentation;

/// <summary>What the camera and the scenery need to know of the location being played, in one place.</summary>
internal static class LocationCues
{
    /// <summary>Where the dog starts; nothing before a location is chosen.</summary>
    public static Vector2? StartPosition => LevelController.currentLevelData?.startPosition;

    /// <summary>The map's width in cells; nothing before a location is chosen.</summary>
    public static int? MapWidth => LevelController.currentLevelData?.Width;

    /// <summary>The colour of the location's sky.</summary>
    public static Color SkyColor => LevelController.currentLevelData.graphicPack.BgColor;
}
