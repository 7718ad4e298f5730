using System.Text.Json.Serialization;

/// <summary>
/// Which object template each kind of hazard takes in the current location. The table is the main location's
/// own (its "templateList"), so that each world can give its hazards a look of their own.
/// </summary>
public sealed class TemplateLibrary : Singleton<TemplateLibrary>
{
    public enum TemplateType
    {
        spike = 0,
        idolPoisoner = 1,
        idolTurret = 2,
        moveBlock = 3,
        idolSplitter = 4,
        thicket = 5,
        moveRoundBlock = 6,
        dangerDoor = 7,
    }

    /// <summary>One entry of a location's table. The template is named as <see cref="HazardTemplates"/> knows it.</summary>
    public sealed record TemplateData(TemplateType type, string? templateName)
    {
        [JsonIgnore]
        public Template? template => templateName is null ? null : HazardTemplates.Named(templateName);
    }

    /// <summary>The first entry of that kind; with none, an empty entry of kind spike.</summary>
    public static TemplateData Get(TemplateType type) =>
        LevelController.currentMainUniLocationData.templateList.FirstOrDefault(entry => entry.type == type)
            ?? new TemplateData(TemplateType.spike, null);
}
