namespace Mudpaw.Dev;

/// <summary>Whatever is named as "bundle/…" is a sprite, a sound, a rig, a clip, a data file or a folder of them.</summary>
internal sealed class AssetIdCheck : IContentCheck
{
    private static readonly string[] Extensions = [SoundClip.Extension, ".rig.json", ".clip.json", ".json", ".txt"];

    public IEnumerable<string> Faults()
    {
        var ids = Extensions.SelectMany(extension => Assets.List("", extension))
            .Concat(Assets.SpriteIds(""))
            .ToHashSet();
        var bundles = ids.Select(id => id.Split('/')[0]).ToHashSet();
        return
            from mention in Mention.All()
            where mention.Text.Split('/') is [var bundle, _, ..] && bundles.Contains(bundle)
            let folder = mention.Text.TrimEnd('/') + "/"
            where !ids.Contains(mention.Text) && !ids.Any(id => id.StartsWith(folder))
            select $"{mention.Place}: there is no asset \"{mention.Text}\"";
    }
}
