using System.Globalization;

namespace Mudpaw.World;

/// <summary>What one sign of a template's grid stands for.</summary>
public sealed record TemplateObject
{
    public GenerateTemplateDesignations typ { get; init; }

    /// <summary>For the kinds of tile that place an object: its name in <see cref="TileObjects"/>.</summary>
    public string? name { get; init; }

    public IReadOnlyList<KeyValuePairSer> parametrs { get; init; } = [];

    public string? FirstValue => parametrs is [var first, ..] ? first.value : null;

    public static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    public string? ValueOf(string key) => parametrs.FirstOrDefault(pair => pair.key == key)?.value;
}
