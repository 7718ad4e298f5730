namespace Mudpaw.Economy;

/// <summary>One of the dog's parameters as windows show it.</summary>
/// <param name="NameKey">The text key of its name.</param>
/// <param name="IconId">Its picture.</param>
/// <param name="Upgrader">Finds its level and maximum in the running scene.</param>
/// <param name="BonusOf">What a piece of wear adds to it.</param>
public sealed record ParameterLook(
    string NameKey, string IconId, Func<UpgradeWindowPanel> Upgrader, Func<WearDefinition, int> BonusOf)
{
    public static ParameterLook Health { get; } = new(
        "Parameter.Health",
        "common/icons/heart",
        () => HealthController.Instance.Upgrader,
        wear => wear.HPModifyVersion.Value * DogWearParamsController.UnitsPerPoint);

    public static ParameterLook Food { get; } = new(
        "Parameter.Food",
        "common/icons/food",
        () => FoodController.Instance.Upgrader,
        wear => wear.FoodModifyVersion.Value * DogWearParamsController.UnitsPerPoint);

    public static ParameterLook Bag { get; } = new(
        "Parameter.Bag",
        "common/icons/bag",
        () => BagController.Instance.Upgrader,
        wear => wear.BagModifyVersion.Value);

    public static ParameterLook Eye { get; } = new(
        "Parameter.Eye",
        "common/icons/eye",
        () => LightController.Instance.Upgrader,
        wear => wear.EyeModifyVersion.Value);

    public static ParameterLook Fear { get; } = new(
        "Parameter.Fear",
        "common/icons/courage",
        () => ScareController.Instance.Upgrader,
        wear => wear.FearModifyVersion.Value);

    /// <summary>Those that older saves buy levels of.</summary>
    public static IReadOnlyList<ParameterLook> Upgradable => [Food, Fear, Bag, Health, Eye];
}
