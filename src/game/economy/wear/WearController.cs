/*
 * Holds the state of every piece by GUID, next to a fixed registry of the pieces themselves. Every
 * change goes through SetWearState, which frees the category if needed and lets Change record the
 * new state, mark the data for saving and raise OnWearChange. The queries work from these two
 * dictionaries, and a piece without a state entry counts as not owned in them. Listeners that keep
 * sums or buffs rely on each event carrying the true old and new state.
 */
namespace Mudpaw.Economy;

/// <summary>Knows which wear the player owns, and which the dog has on.</summary>
public sealed partial class WearController(IReadOnlyList<WearBehaviour> wears) : Singleton<WearController>, IShareWear
{
    /// <summary>
    /// Of pieces that share a GUID the first is kept; without DistinctBy, ToDictionary would throw
    /// on the second.
    /// </summary>
    private readonly Dictionary<string, WearBehaviour> registry =
        wears.DistinctBy(wear => wear.ItemGUIDString).ToDictionary(wear => wear.ItemGUIDString);

    private readonly OrderedDictionary<string, WearStateEntry> wearsState = [];

    /// <summary>The wear's GUID, its old state and its new one.</summary>
    public event Action<string, WearState, WearState>? OnWearChange;

    private IEnumerable<WearBehaviour> NotOwned => registry.Values.Where(wear => !IsWearBought(wear.ItemGUIDString));

    /// <summary>1 for a change that puts wear on, −1 for one that takes it off, and otherwise 0.</summary>
    public static int WornChange(WearState before, WearState after) =>
        (after == WearState.Used ? 1 : 0) - (before == WearState.Used ? 1 : 0);

    /// <summary>
    /// A GUID without an entry gets the default entry, and so the state whose number is 0.
    /// </summary>
    public WearState GetStateOfWear(string guid) => wearsState.GetValueOrDefault(guid).state;

    public WearState GetStateOfWear(WearBehaviour wear) => GetStateOfWear(wear.ItemGUIDString);

    public bool IsWearBought(string guid) => GetStateOfWear(guid) != WearState.NotSold;

    public bool IsWearUsed(string guid) => GetStateOfWear(guid) == WearState.Used;

    public WearBehaviour? GetWearBehaviour(string guid) => registry.GetValueOrDefault(guid);

    /// <summary>
    /// A new list, so callers may change states while they walk through it, as SetWearState does.
    /// </summary>
    public List<WearBehaviour> GetUsedWears() => [.. wearsState.Keys.Where(IsWearUsed).Select(guid => registry[guid])];

    public List<WearBehaviour> GetWearsBySlot(WearSlot slot) => registry.Count > 0
        ? [.. registry.Values.Where(wear => wear.Definition.slot == slot && !SavesEnergy(wear))]
        : throw new InvalidOperationException("WEARS NOT LOADED");

    /// <summary>The accessory that has been on for longest.</summary>
    public WearBehaviour? GetCurrentWearOfAccessuareSlot() => GetUsedWears()
        .Where(wear => wear.Definition.slot == WearSlot.ATTRIBUTES)
        .MinBy(wear => wearsState[wear.ItemGUIDString].dateOfSet);

    public WearBehaviour? GetNotSoldItemByBuff(BuffType type) =>
        PickFrom(NotOwned.Where(wear => wear.GetBuff().buff == type));

    public WearBehaviour? GetRandomWear() => PickFrom(NotOwned.Where(wear => !wear.IsShareItem && !SavesEnergy(wear)));

    public bool IsShareWearSolded() =>
        registry.Values.FirstOrDefault(wear => wear.IsShareItem) is { } shared && IsWearBought(shared.ItemGUIDString);

    public void SetWearAsBought(WearBehaviour wear) => SetWearState(wear.ItemGUIDString, WearState.Sold, true);

    public void SetWearAsBoughtAndPutOn(WearBehaviour wear) => SetWearState(wear.ItemGUIDString, WearState.Used, true);

    /// <summary>Putting a piece on first takes off whatever is worn of its category, even that same piece.</summary>
    public void SetWearState(string guid, WearState state, bool invokeEvent)
    {
        // Throws for an unknown GUID before anything has changed.
        var category = registry[guid].Definition.category;
        if (state == WearState.Used)
        {
            // Putting on a piece that is already worn gives two events, Used to Sold and Sold to
            // Used. Their signs, −1 and 1, cancel out in the listeners' sums, and the piece gets a
            // new time.
            foreach (var worn in GetUsedWears().Where(worn => worn.Definition.category == category))
                Change(worn.ItemGUIDString, WearState.Sold, invokeEvent);
        }

        Change(guid, state, invokeEvent);
        // Reported after each call, a plain purchase included, with the number of pieces worn at
        // that moment.
        AchievementEvents.OnProgressAdd.Call(AchievementConditionTypes.PUT_ON_WEAR, GetUsedWears().Count);
    }

    protected override void OnWake()
    {
        base.OnWake();
        IShareWear.Current = this;
    }

    protected override void OnStart() => Load();

    private static bool SavesEnergy(WearBehaviour wear) => wear.GetBuff().buff == BuffType.ENERGY_DEG;

    /// <summary>
    /// The list pattern matches only with at least one element, so an empty choice gives null and
    /// never reaches the dice.
    /// </summary>
    private static WearBehaviour? PickFrom(IEnumerable<WearBehaviour> choices) =>
        choices.ToList() is [_, ..] some ? Dice.Pick(some) : null;

    private void Change(string guid, WearState state, bool invokeEvent)
    {
        var isWorn = state == WearState.Used;
        // A first entry needs an old state for the event. Wear put on straight away is reported as
        // Sold to Used, a purchase as NotSold to Sold.
        if (!wearsState.TryGetValue(guid, out var old))
            old = new WearStateEntry(isWorn ? WearState.Sold : WearState.NotSold, Clock.SteadyUtcNow);

        // Written before the event, so that a listener who asks already sees the new state. The
        // time moves only when the piece is put on; taking it off keeps the earlier one.
        wearsState[guid] = new WearStateEntry(state, isWorn ? Clock.SteadyUtcNow : old.dateOfSet);
        durtySave = true;
        if (invokeEvent)
            OnWearChange?.Invoke(guid, old.state, state);
    }

    private readonly record struct WearStateEntry(WearState state, DateTime dateOfSet);
}
