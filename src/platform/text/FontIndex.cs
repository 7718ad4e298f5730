namespace Mudpaw.Platform;

/// <summary>What the content build has made of a font. The build compiles this file too.</summary>
/// <param name="Sizes">The sizes in pixels at which it was drawn, smallest first.</param>
/// <param name="Advances">How far each character moves the pen, in font sizes.</param>
internal sealed record FontIndex(int[] Sizes, Dictionary<char, float> Advances)
{
    /// <summary>The main font's folder. A font that only some languages use has a folder inside it.</summary>
    public const string MainFolder = "common/fonts";

    public static string FolderOf(string? font) => font is null ? MainFolder : $"{MainFolder}/{font}";

    public static string IdIn(string folder) => $"{folder}/index";

    /// <summary>The sprite of a character: one cell is one font size, and the pivot is the pen.</summary>
    public static string SpriteId(string folder, int size, bool outline, char character) =>
        $"{folder}/{size}{(outline ? "-outline" : "")}/{(int)character}";
}
