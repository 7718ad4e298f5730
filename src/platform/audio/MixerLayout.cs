namespace Mudpaw.Platform;

/// <summary>The mixer as a designer writes it.</summary>
/// <param name="Groups">Each group below the master, with the group it feeds into.</param>
/// <param name="Snapshots">Named sets of group volumes from 0 to 1; a group that is left out is at 1.</param>
public sealed record MixerLayout(
    Dictionary<string, string> Groups,
    Dictionary<string, Dictionary<string, float>> Snapshots);
