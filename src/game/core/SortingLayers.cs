namespace Mudpaw.Core;

/// <summary>The world from back to front, for <see cref="Visual.SortingLayer"/>.</summary>
public static class SortingLayers
{
    public const int Sky = 0;
    public const int Scenery = 10;

    /// <summary>Buildings and people.</summary>
    public const int Surface = 20;

    /// <summary>Earth and tunnels, sorted by <see cref="GroundOrder"/>.</summary>
    public const int Map = 40;
    public const int Stones = 50;
    public const int Items = 60;
    public const int Player = 70;

    /// <summary>What the dog passes behind.</summary>
    public const int Foreground = 80;
    public const int Effects = 90;
    public const int Darkness = 100;

    /// <summary>What shines by itself, and so shows in the dark.</summary>
    public const int Flashes = 105;
    public const int UI = 110;

    /// <summary>
    /// Within <see cref="UI"/>, from back to front: the arrows that point into the world, the buttons that the world
    /// offers, what people say, and the HUD over all of them.
    /// </summary>
    public const int ArrowsOrder = 1;

    public const int WorldButtonsOrder = 2;
    public const int SpeechOrder = 3;
    public const int HudOrder = 10;
}
