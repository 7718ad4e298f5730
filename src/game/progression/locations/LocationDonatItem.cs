namespace Mudpaw.Progression;

/// <summary>One card of the location choice: the world it starts, its picture and its name.</summary>
public sealed class LocationDonatItem
{
    /// <summary>Its index is the location's number, which is also the card's place in the list.</summary>
    public required NextLocationEntry location { get; init; }

    public required Sprite sprite { get; init; }

    /// <summary>The text key of the world's name.</summary>
    public required string Name { get; init; }

    public Sprite GetIcon() => sprite;

    /// <summary>A card is no good that the quick panel could use.</summary>
    public bool ClickFromPanel() => false;
}
