namespace Pellmore.SDK.Localization;

public abstract class ITranslatable : Component
{
    /// <summary>Applies the texts again after a change of language.</summary>
    public abstract void Refresh();
}
