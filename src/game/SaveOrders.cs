using Cycle = Mudpaw.Hazards.SaveMoments;

namespace Mudpaw;

/// <summary>Who saves when. An owner that throws is logged, and the next one follows.</summary>
internal static partial class SaveOrders
{
    private const Cycle InPlay = Cycle.Auto | Cycle.OnExit;

    /// <summary>
    /// The owners in the order they save, each with the cycles it saves in and, for the full save of a new map, the
    /// loading progress of each frame that ends after it. An owner whose place differs between cycles has a row at
    /// each place.
    /// </summary>
    private static readonly SaveTurn[] Table =
    [
        // First, because a death empties the bag and fixes the moment of the respawn.
        SaveTurn.Of<DeathContoller>(Cycle.OnExit, (owner, _) => owner.CompleteDeath()),
        SaveTurn.Of<ItemsController>(Cycle.Every, SaveItems),
        SaveTurn.Of<CollectionController>(Cycle.Auto, (owner, _) => owner.Save(false)),
        SaveTurn.Of<BoxesAndChestsController>(Cycle.Every, (owner, _) => owner.Save(), 91),
        SaveTurn.Of<BagController>(Cycle.Every, (owner, cycle) => owner.Save(cycle == Cycle.Full)),
        SaveTurn.Of<LevelController>(Cycle.Auto | Cycle.Full, (owner, _) => owner.Save(), 91, 91),
        SaveTurn.Of<CollectionController>(
            Cycle.Full | Cycle.OnExit, (owner, cycle) => owner.Save(cycle == Cycle.Full), 91),
        SaveTurn.Of<MoneyController>(Cycle.Every, (owner, _) => owner.Save(), 91),
        SaveTurn.Of<LevelController>(Cycle.OnExit, (owner, _) => owner.Save()),
        SaveTurn.Of<CrystalController>(Cycle.Every, (owner, _) => owner.Save()),
        SaveTurn.Of<RollController>(Cycle.Every, (owner, _) => owner.NewSave(), 91),
        SaveTurn.Of<FoodController>(Cycle.Every, (owner, _) => owner.Save(), 92),
        SaveTurn.Of<DeathContoller>(Cycle.Every, (owner, _) => owner.NewSave(), 92),
        SaveTurn.Of<EnergyController>(Cycle.Every, (owner, _) => owner.Save(), 92),
        SaveTurn.Of<HealthController>(Cycle.Every, (owner, _) => owner.Save(), 92),
        SaveTurn.Of<SleepController>(Cycle.Every, (owner, _) => owner.Save(), 93),
        SaveTurn.Occupants(progress: 93),
        SaveTurn.Of<UseableItemController>(Cycle.Every, (owner, _) => owner.Save(), 93),
        SaveTurn.Of<StonesController>(Cycle.Every, (owner, cycle) => owner.Save(cycle == Cycle.Full), 93, 94),
        SaveTurn.Of<InventoryItemsController>(Cycle.Every, (owner, cycle) => owner.Save(cycle == Cycle.Full), 94),
        SaveTurn.Of<PortalController>(Cycle.Every, (owner, _) => owner.Save(), 94),
        SaveTurn.Of<PyramidController>(Cycle.Every, (owner, _) => owner.Save(), 95),
        SaveTurn.Of<PlayerController>(InPlay, (owner, _) => owner.Save()),
        SaveTurn.Of<AchievementsController>(Cycle.Full | Cycle.OnExit, (owner, _) => owner.Save()),
        SaveTurn.Of<ScareController>(InPlay, (owner, _) => owner.Save()),
        SaveTurn.Of<LightController>(InPlay, (owner, _) => owner.Save()),
        SaveTurn.Of<WearController>(InPlay, (owner, _) => owner.Save(false)),
        SaveTurn.Of<AchievementsController>(Cycle.Auto, (owner, _) => owner.Save()),
        SaveTurn.Of<MapController>(Cycle.Auto, (owner, _) => owner.SaveDino()),
        SaveTurn.Of<TaskLocationController>(InPlay, (owner, _) => owner.Save()),
        SaveTurn.Of<MapController>(Cycle.OnExit, (owner, _) => owner.SaveDino()),
        SaveTurn.Of<DailyBonusController>(Cycle.Auto | Cycle.Full, (owner, _) => owner.Save(), 95),
        SaveTurn.Of<BuffController>(InPlay, (owner, cycle) => owner.Save(cycle == Cycle.OnExit)),
        SaveTurn.Of<InGameAdController>(InPlay, (_, _) => InGameAdController.Save()),
        SaveTurn.Of<DeeplinkPromoController>(InPlay, (_, _) => DeeplinkPromoController.Save()),
        SaveTurn.Of<SocialWindowsController>(InPlay, (owner, _) => owner.Save()),
        SaveTurn.Of<DailyBonusController>(Cycle.OnExit, (owner, _) => owner.Save()),
        SaveTurn.Of<FriendsInviteController>(InPlay, (owner, _) => owner.Save()),
        SaveTurn.Of<FriendsCounterController>(InPlay, (owner, _) => owner.Save()),
        SaveTurn.Of<TutorialSceneController>(InPlay, (owner, _) => owner.Save()),
    ];

    /// <summary>Hears each owner's name as its turn comes, whether it is there or not.</summary>
    internal static Action<string>? Turn { get; set; }

    // The saves in play end no frames.
    public static void Auto() => _ = Run(Cycle.Auto).Count();

    /// <summary>For a newly generated map. Each value ends a frame and is the loading progress in percent.</summary>
    public static IEnumerable<int> Full() => Run(Cycle.Full);

    public static void OnExit() => _ = Run(Cycle.OnExit).Count();

    private static IEnumerable<int> Run(Cycle cycle)
    {
        foreach (var turn in Table.Where(turn => turn.Cycles.HasFlag(cycle)))
        {
            Turn?.Invoke(turn.Owner);
            foreach (var progress in turn.Save(cycle))
                yield return progress;

            if (cycle == Cycle.Full)
            {
                foreach (var progress in turn.FullFrames)
                    yield return progress;
            }
        }
    }

    private static void SaveItems(ItemsController owner, Cycle cycle)
    {
        if (cycle == Cycle.Full)
            owner.SaveFull();
        else
            owner.Save(cycle == Cycle.OnExit);
    }
}
