namespace Mudpaw.Core;

public static class TransformExtensions
{
    /// <summary>The first object of that name: the target itself, or else a descendant, depth first.</summary>
    public static SceneObject? Search(this SceneObject target, string name) =>
        target.Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>The name of a bundle's folder.</summary>
    public static string GetString(this AssetLoadingManager.Assets asset) => asset.ToString().ToLowerInvariant();

    public static SoundClip GetRandomClip(this IReadOnlyList<SoundClip> clips) => Dice.Pick(clips);
}
