namespace Mudpaw.Presentation;

/// <summary>The moods of the mix. Their levels are in the mixer's data file, under the same names.</summary>
public enum MixSnapshot
{
    InGame,
    InGameSlow,
    InWindow,
    TutorialFrame,
    Sleep,
    MainMenu,
    Loader,
    Comics,
    Muted,
}
