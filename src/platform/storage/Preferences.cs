using System.Text.Json;
using System.Text.Json.Nodes;

namespace Mudpaw.Platform;

/// <summary>
/// Small values by key, kept in one flat JSON object. Setting touches memory; <see cref="Flush"/> writes.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>How often a file that the disk fails to give is read before the preferences do without it.</summary>
    private const int ReadTries = 3;

    private static JsonObject values = [];
    private static bool hasChanges;

    /// <summary>An unreadable file could not be moved aside, so it must not be written over.</summary>
    private static bool isFileOffLimits;

    /// <summary>
    /// The file in the preferences' place could not be used at the start, so nothing is kept in this run: it is not
    /// an ordinary file, or it could not be read nor moved aside.
    /// </summary>
    public static bool IsFileOffLimits => isFileOffLimits;

    /// <summary>Where the file that could not be read at the start was kept; null if it was read.</summary>
    public static string? KeptAs { get; private set; }

    /// <summary>Why the last flush failed; null once one gets through.</summary>
    public static Exception? WriteFailure { get; private set; }

    public static bool Has(string key) => values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Get(key, fallback);

    public static void Set(string key, int value) => Store(key, value);

    public static void Set(string key, float value) => Store(key, float.IsFinite(value) ? value : 0);

    public static void Set(string key, string value) => Store(key, value);

    public static void Remove(string key) => hasChanges |= values.Remove(key);

    public static void Clear()
    {
        values.Clear();
        hasChanges = true;
    }

    /// <summary>
    /// Writes the changes, if there are any. A failure is logged and kept in <see cref="WriteFailure"/>, and the next
    /// flush tries again. Nothing here may end the game: the flush at the close comes before the last save.
    /// </summary>
    public static void Flush()
    {
        // A file deleted meanwhile is written again, as a whole, even with nothing new in it.
        if ((!hasChanges && DataFolder.Has(FileName)) || isFileOffLimits)
            return;

        try
        {
            DataFolder.Replace(FileName, Serialize());
            hasChanges = false;
            WriteFailure = null;
        }
        catch (Exception error)
        {
            WriteFailure = error;
            EngineLog.Error($"{DataFolder.PathOf(FileName)} could not be written: {error.Message}");
        }
    }

    internal static void Load()
    {
        var path = DataFolder.PathOf(FileName);
        if (PlainFiles.IsOtherThanFile(path))
        {
            // It would hang the start, or stand in the way of every write.
            isFileOffLimits = true;
            EngineLog.Error($"{path} is not an ordinary file, so the preferences will not be kept. Move it away.");
            return;
        }

        if (!DataFolder.Has(FileName))
            return;

        if (ReadWithTries(path) is not { } text)
            return;

        try
        {
            values = JsonNode.Parse(text) as JsonObject ?? throw new JsonException("It is not a JSON object.");
            RefuseRepeatedNames(values);

            // A value too large to be written again would fail every flush of the run.
            _ = Serialize();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            values = [];
            SetAside(error.Message);
        }
    }

    /// <summary>
    /// A name given twice in one object makes the file unreadable. The parser would check that itself, but with a hash
    /// that it seeds from the system's cryptography library, which then stays loaded for the whole run.
    /// </summary>
    private static void RefuseRepeatedNames(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject entries:
                HashSet<string> names = new(StringComparer.Ordinal);
                foreach (var property in entries.AsEnumerable())
                {
                    if (!names.Add(property.Key))
                        throw new JsonException($"\"{property.Key}\" is given twice.");

                    RefuseRepeatedNames(property.Value);
                }

                break;
            case JsonArray items:
                foreach (var item in items)
                    RefuseRepeatedNames(item);

                break;
        }
    }

    /// <summary>
    /// The file's text, read again when the disk fails to give it. A file that still cannot be read is no sign of
    /// damage: it is left as it is, and kept from being written over for the run. Null then.
    /// </summary>
    private static string? ReadWithTries(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                var text = File.ReadAllText(path);
                if (attempt > 1)
                    EngineLog.Error($"{path} was read well on try {attempt}");

                return text;
            }
            catch (Exception error) when (IsFileError(error) && attempt < ReadTries)
            {
                EngineLog.Error($"Could not read {path}, reading it again: {error.Message}");
            }
            catch (Exception error) when (IsFileError(error))
            {
                isFileOffLimits = true;
                EngineLog.Error($"{path} could not be read and is left as it is: {error.Message}");
                return null;
            }
        }
    }

    private static void SetAside(string reason)
    {
        var path = DataFolder.PathOf(FileName);
        var keptName = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"preferences.unreadable-{number}.json")
            .First(name => !DataFolder.Has(name));
        try
        {
            File.Move(path, DataFolder.PathOf(keptName));
            KeptAs = DataFolder.PathOf(keptName);
            EngineLog.Error($"{path} could not be read and is kept as {keptName}: {reason}");
        }
        catch (Exception error) when (IsFileError(error))
        {
            isFileOffLimits = true;
            EngineLog.Error($"{path} could not be read and is left as it is: {reason}");
        }
    }

    private static byte[] Serialize()
    {
        using var json = new MemoryStream();
        using (var writer = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true }))
            values.WriteTo(writer);

        return json.ToArray();
    }

    private static T Get<T>(string key, T fallback) =>
        values[key] is JsonValue stored && stored.TryGetValue<T>(out var value) ? value : fallback;

    private static void Store(string key, JsonNode value)
    {
        if (JsonNode.DeepEquals(values[key], value))
            return;

        values[key] = value;
        hasChanges = true;
    }

    private static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
