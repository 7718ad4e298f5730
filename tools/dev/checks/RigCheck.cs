namespace Mudpaw.Dev;

/// <summary>
/// Every rig loads, which it does only if its sprites exist and its clips key its own bones and slots.
/// </summary>
internal sealed class RigCheck : IContentCheck
{
    public IEnumerable<string> Faults() =>
        from id in Assets.List("", Rig.Extension)
        where Rig.Load(id).Clips.Count == 0
        select $"the rig \"{id}\" has no clips";
}
