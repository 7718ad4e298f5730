namespace Mudpaw.Platform;

/// <summary>
/// One top-level folder of the built content. Assets are read when first asked for and never change, so a bundle
/// needs no closing, and what was taken from it stays valid.
/// </summary>
public sealed class Bundle
{
    private Bundle(string name) => Name = name;

    /// <summary>The names of all bundles there are.</summary>
    public static IReadOnlyList<string> Names =>
        [.. new DirectoryInfo(Assets.PathOf("")).EnumerateDirectories().Select(folder => folder.Name).Order()];

    public string Name { get; }

    public IReadOnlyList<SoundClip> Sounds => [.. Assets.List(Name, SoundClip.Extension).Select(SoundClip.Get)];

    /// <summary>The bundle of that name, if there is one.</summary>
    public static Bundle? Open(string name) => Names.Contains(name) ? new Bundle(name) : null;

    /// <summary>The id of one of the bundle's assets.</summary>
    public string IdOf(string asset) => $"{Name}/{asset}";

    public bool HasData(string asset) => File.Exists(Assets.PathOf(IdOf(asset) + ".json"));
}
