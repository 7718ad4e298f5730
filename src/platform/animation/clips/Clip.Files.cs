namespace Mudpaw.Platform;

public sealed partial class Clip
{
    private Keyframe<string>[] markers = [];

    /// <summary>Reads "id.clip.json" and binds it to a tree. The clip is named after the file.</summary>
    public static Clip Load(string id, SceneObject root)
    {
        var file = Assets.Shared(id + ".clip", Assets.Data<ClipFile>);
        var clip = new Clip(Path.GetFileName(id), file.Duration) { Loops = file.Loop, markers = file.Events };
        foreach (var (path, keys) in file.Objects)
        {
            var target = path == "" ? root : root.FindChild(path);
            keys.Bind(clip, target ?? throw new InvalidDataException($"{id}: {root.Path} has no child \"{path}\"."));
        }

        return clip;
    }

    /// <summary>Gives a callback to the events of that name in the clip's file.</summary>
    public Clip On(string eventName, Action callback, Going going = Going.EitherWay)
    {
        var named = Array.FindAll(markers, marker => marker.Value == eventName);
        if (named.Length == 0)
            throw new InvalidDataException($"The clip \"{Name}\" has no event \"{eventName}\".");

        foreach (var marker in named)
            Event(marker.Time, callback, going);

        return this;
    }
}
