namespace Mudpaw.Services;

/// <summary>
/// Pays out the promotions that links to the game carry, at most twice of each kind: a link's promotion is counted at
/// once, paid at the end of the next location load, and recorded as paid by the next save.
/// </summary>
public sealed class DeeplinkPromoController : Singleton<DeeplinkPromoController>
{
    public enum DeeplinkType
    {
        CRYSTAL = 0,
        GOLD = 1,
    }

    public const int MAX_USE_COUNT = 2;
    private const int PromoCrystals = 20;
    private const int PromoGold = 1000;
    private const string AddedKey = "DL_A";
    private const string UsedKey = "DL_U";

    private static readonly List<DeeplinkType> usedTypes = [];

    public static void onDeeplink(string? deeplink)
    {
        if (string.IsNullOrEmpty(deeplink))
            return;

        try
        {
            if (deeplink.Contains("promo=0", StringComparison.Ordinal))
                AddType(DeeplinkType.CRYSTAL);
            else if (deeplink.Contains("promo=1", StringComparison.Ordinal))
                AddType(DeeplinkType.GOLD);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            EngineLog.Warning($"The link was not read: {fault.Message}");
        }
    }

    public static bool CanPromoUse(DeeplinkType type) => GetusedPromos(type) + GetAddedPromos(type) < MAX_USE_COUNT;

    public static void AddType(DeeplinkType type)
    {
        if (!CanPromoUse(type))
            return;

        Preferences.Set(AddedKey + type, GetAddedPromos(type) + 1);
        Preferences.Flush();
    }

    /// <summary>Pays every promotion received; until the next save, a later load would pay them again.</summary>
    public static void CheckDeeplinks()
    {
        foreach (var type in Enum.GetValues<DeeplinkType>())
        {
            for (var i = usedTypes.Count(used => used == type); i < GetAddedPromos(type); i++)
                UseType(type);
        }
    }

    public static void UseType(DeeplinkType type)
    {
        if (type == DeeplinkType.GOLD)
            MoneyController.Instance.AddMoney(PromoGold);
        else
            CrystalController.Instance.AddCrystals(PromoCrystals);

        usedTypes.Add(type);
    }

    /// <summary>Records what was paid, and takes only that off what was received.</summary>
    public static void Save()
    {
        if (usedTypes.Count == 0)
            return;

        foreach (var type in Enum.GetValues<DeeplinkType>())
        {
            var paid = usedTypes.Count(used => used == type);
            Preferences.Set(UsedKey + type, GetusedPromos(type) + paid);
            Preferences.Set(AddedKey + type, Math.Max(0, GetAddedPromos(type) - paid));
        }

        usedTypes.Clear();
        Preferences.Flush();
    }

    public static int GetAddedPromos(DeeplinkType type) => Preferences.GetInt(AddedKey + type);

    public static int GetusedPromos(DeeplinkType type) => Preferences.GetInt(UsedKey + type);

    // What was paid in an earlier run and never saved is paid again: the money it gave was not saved either.
    public DeeplinkPromoController() => usedTypes.Clear();

    protected override void OnStart()
    {
        var link = Device.LaunchLink;
        Device.LaunchLink = null;
        onDeeplink(link);
    }
}
