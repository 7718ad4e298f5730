namespace Mudpaw.Items;

public interface ICanBeAddedToPanel : IGuidObject
{
    SceneObject Object { get; }

    Sprite IconForPanel { get; }

    /// <summary>True when the good was used.</summary>
    bool ClickFromPanel();
}
