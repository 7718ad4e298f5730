namespace Mudpaw.Progression;

/// <summary>A comic that the comics screen plays from its settings file. It never joins a scene.</summary>
public sealed class ComicsDefinition(ComicsSettings settings) : AbstractComics(settings)
{
    public override void StartComics() => ComicsController.instance?.ShowComics(indexInResourcesFolder - 1);

    public override bool IsEnable() => Preferences.Has(ComicsController.SeenKey(indexInResourcesFolder));

    public override void FinishComics()
    {
    }
}
