using System.Text.Json.Serialization;

namespace Mudpaw.Progression;

/// <summary>A set of finds that belong on one shelf, and the prize that a full shelf pays once.</summary>
public sealed class Collection
{
    public required string guid { get; init; }

    /// <summary>The text key of its title.</summary>
    public required string Name { get; init; }

    /// <summary>Its finds, in the order of the shelf's slots.</summary>
    public required FindDefinition[] finds { get; init; }

    /// <summary>The GUID of the wear it gives; such wear can only be earned.</summary>
    [JsonPropertyName("wear")]
    public string? wearGuid { get; init; }

    public Version2DependensIntValue crystalReward { get; init; } = new();

    public Version2DependensIntValue moneyReward { get; init; } = new();

    /// <summary>Shelves are shown in the order of this number.</summary>
    public int indexInWindow { get; init; }

    [JsonIgnore]
    public WearBehaviour? wear => wearGuid is null ? null : field ??= FindWear(wearGuid);

    public string GetGuid() => guid;

    /// <summary>Pays the prize: wear not yet owned comes before crystals, and crystals before gold.</summary>
    public void TakeReward()
    {
        if (wear is { } prize && WearController.Instance.GetStateOfWear(prize) == WearState.NotSold)
            WearController.Instance.SetWearAsBoughtAndPutOn(prize);
        else if (crystalReward.Value > 0)
            CrystalController.Instance.AddCrystals(crystalReward.Value);
        else if (moneyReward.Value > 0)
            MoneyController.Instance.AddMoney(moneyReward.Value);
    }

    private WearBehaviour FindWear(string wearId)
    {
        var found = WearBehaviour.Catalogue.FirstOrDefault(piece => piece.ItemGUIDString == wearId)
            ?? throw new InvalidDataException($"The collection \"{Name}\" gives wear \"{wearId}\", unknown.");
        if (!found.Definition.onlyQuestAvailable)
            throw new InvalidDataException($"The collection \"{Name}\" gives wear that can also be bought.");

        return found;
    }
}
