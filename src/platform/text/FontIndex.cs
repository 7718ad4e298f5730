namespace Mudpaw.Platform;

/// <summary>What the content build has made of the font. The build compiles this file too.</summary>
/// <param name="Sizes">The sizes in pixels at which it was drawn, smallest first.</param>
/// <param name="Advances">How far each character moves the pen, in font sizes.</param>
internal sealed record FontIndex(int[] Sizes, Dictionary<char, float> Advances)
{
    public const string Id = "common/fonts/index";

    /// <summary>The sprite of a character: one cell is one font size, and the pivot is the pen.</summary>
    public static string SpriteId(int size, bool outline, char character) =>
        $"common/fonts/{size}{(outline ? "-outline" : "")}/{(int)character}";
}
