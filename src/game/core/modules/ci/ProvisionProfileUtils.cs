/*
 * Pulls a few fields out of an Apple provisioning profile by searching its property list as text.
 * The raw bytes stay in the record, so that the fields can be parsed again later.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Pellmore.CI.Settings;

public sealed record ProvisionProfile(
    string? Uuid, string? AppId, string? ProfileName, string? ExpirationDate, byte[] Data)
{
    public const int LeastBytes = 100;

    /// <summary>
    /// A null Uuid or AppId fails the pattern too, so a field that was not found makes the profile
    /// invalid.
    /// </summary>
    public bool IsValid => this is { Data.Length: > LeastBytes, Uuid.Length: > 10, AppId.Length: > 0 };
}

public static class ProvisionProfileUtils
{
    /// <summary>None, with a line in the log, if the file cannot be read.</summary>
    public static ProvisionProfile? ParseProfile(string path)
    {
        ProvisionProfile? profile = null;
        EngineLog.Guard(() => profile = ParseProfile(File.ReadAllBytes(path)));
        return profile;
    }

    public static ProvisionProfile ParseProfile(byte[] data)
    {
        var text = Encoding.UTF8.GetString(data);
        return new ProvisionProfile(
            ValueOf("UUID", "<string>(.*)</string>"),
            ValueOf("application-identifier", @"<string>[A-Z0-9]+\.(.*)</string>"),
            ValueOf("Name", "<string>(.*)</string>"),
            ValueOf("ExpirationDate", "<date>(.*)</date>"),
            data);

        // The value must stand on the line after its key, indented by a space or tab. For the
        // application identifier the pattern drops the prefix: "AB12.com.example" gives
        // "com.example".
        string? ValueOf(string key, string pattern) =>
            Regex.Match(text, $"<key>{key}</key>\n[ \t]+{pattern}") is { Success: true } match
                ? match.Groups[1].Value
                : null;
    }
}
