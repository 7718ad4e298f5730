namespace Mudpaw.Content;

/// <summary>A fault in a content file, worded so that the build shows it as an error in that file.</summary>
internal sealed class ContentException(string file, string fault) : Exception($"{file}: error: {fault}");
