namespace Mudpaw.Items;

/// <summary>
/// Finds a kind of object by its GUID. The first match wins, and a text that is no GUID matches nothing.
/// </summary>
public static class PrefabSearcher
{
    public static SceneObject? Search(IEnumerable<SceneObject> templates, string guidText) =>
        Guid.TryParse(guidText, out var guid) ? Search(templates, guid) : null;

    public static SceneObject? Search(IEnumerable<SceneObject> templates, Guid guid) =>
        templates.FirstOrDefault(template => IfGuidEquality(template, guid));

    public static T? Search<T>(IEnumerable<T> templates, string guidText)
        where T : Component
    {
        if (Guid.TryParse(guidText, out var guid))
            return Search(templates, guid);

        EngineLog.Error($"\"{guidText}\" is not a GUID.");
        return null;
    }

    public static T? Search<T>(IEnumerable<T> templates, Guid guid)
        where T : Component => templates.FirstOrDefault(template => IfGuidEquality(template.Object, guid));

    public static bool IfGuidEquality(SceneObject template, Guid guid) =>
        template.Find<GuidForObject>()?.ItemGUID == guid;
}
