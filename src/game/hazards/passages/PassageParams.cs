using System.Globalization;

namespace Mudpaw.Hazards;

/// <summary>Reads the parameters of a gate's, a button's or a tunnel end's tile.</summary>
public static class PassageParams
{
    private const string NumberKey = "number";

    /// <summary>The value of "number", when the tile has one.</summary>
    public static int? Number(IReadOnlyList<KeyValuePairSer> spawnParam) =>
        spawnParam.FirstOrDefault(pair => pair.key == NumberKey) is { } pair
            ? int.Parse(pair.value, CultureInfo.InvariantCulture)
            : null;
}
