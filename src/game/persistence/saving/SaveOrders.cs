/*
 * Calls the owners of saved state in a fixed order for each of three occasions: a save in play,
 * the first save of a new map, and the exit. Each call goes through Save<T>, which announces the
 * owner to Turn, looks up its singleton and runs the save under EngineLog.Guard. MapOccupants is
 * the exception and is called directly. The three lists differ in members, order and arguments, so
 * a new owner has to be considered for each of them.
 */
namespace Mudpaw.Persistence;

/// <summary>Who saves when. An owner that throws is logged, and the next one follows.</summary>
internal static class SaveOrders
{
    /// <summary>Hears each owner's name as its turn comes, whether it is there or not.</summary>
    internal static Action<string>? Turn { get; set; }

    /// <summary>
    /// Runs through the whole list in one call, without giving up a frame in between, unlike Full.
    /// </summary>
    public static void Auto()
    {
        Save<ItemsController>(owner => owner.Save(false));
        Save<CollectionController>(owner => owner.Save(false));
        Save<BoxesAndChestsController>(owner => owner.Save());
        Save<BagController>(owner => owner.Save(false));
        Save<LevelController>(owner => owner.Save());
        Save<MoneyController>(owner => owner.Save());
        Save<CrystalController>(owner => owner.Save());
        Save<RollController>(owner => owner.NewSave());
        Save<FoodController>(owner => owner.Save());
        Save<DeathContoller>(owner => owner.NewSave());
        Save<EnergyController>(owner => owner.Save());
        Save<HealthController>(owner => owner.Save());
        Save<SleepController>(owner => owner.Save());
        // MapOccupants does not go through Save<T>, so its turn is announced by hand, in the same
        // form as the other names.
        Turn?.Invoke(nameof(MapOccupants));
        MapOccupants.Save(SaveMoments.Auto);
        Save<UseableItemController>(owner => owner.Save());
        Save<StonesController>(owner => owner.Save(false));
        Save<InventoryItemsController>(owner => owner.Save(false));
        Save<PortalController>(owner => owner.Save());
        Save<PyramidController>(owner => owner.Save());
        Save<PlayerController>(owner => owner.Save());
        Save<ScareController>(owner => owner.Save());
        Save<LightController>(owner => owner.Save());
        Save<WearController>(owner => owner.Save(false));
        Save<AchievementsController>(owner => owner.Save());
        Save<MapController>(owner => owner.SaveDino());
        Save<TaskLocationController>(owner => owner.Save());
        Save<DailyBonusController>(owner => owner.Save());
        Save<BuffController>(owner => owner.Save(false));
        // The save is static, so the lambda ignores its argument, but it still runs only if an
        // instance of the controller exists.
        Save<InGameAdController>(_ => InGameAdController.Save());
        Save<DeeplinkPromoController>(_ => DeeplinkPromoController.Save());
        Save<SocialWindowsController>(owner => owner.Save());
        Save<FriendsInviteController>(owner => owner.Save());
        Save<FriendsCounterController>(owner => owner.Save());
        Save<TutorialSceneController>(owner => owner.Save());
    }

    /// <summary>For a newly generated map. Each value ends a frame and is the loading progress in percent.</summary>
    public static IEnumerable<int> Full()
    {
        // As an iterator, this does nothing until it is enumerated. The first step saves the items
        // and the boxes and then returns 91; a caller that stops early leaves the remaining owners
        // unsaved.
        Save<ItemsController>(owner => owner.SaveFull());
        Save<BoxesAndChestsController>(owner => owner.Save());
        yield return 91;
        Save<BagController>(owner => owner.Save(true));
        Save<LevelController>(owner => owner.Save());
        yield return 91;
        // A second yield with no work before it lets one more frame pass at the same percentage.
        yield return 91;
        Save<CollectionController>(owner => owner.Save(true));
        yield return 91;
        Save<MoneyController>(owner => owner.Save());
        yield return 91;
        Save<CrystalController>(owner => owner.Save());
        Save<RollController>(owner => owner.NewSave());
        yield return 91;
        Save<FoodController>(owner => owner.Save());
        yield return 92;
        Save<DeathContoller>(owner => owner.NewSave());
        yield return 92;
        Save<EnergyController>(owner => owner.Save());
        yield return 92;
        Save<HealthController>(owner => owner.Save());
        yield return 92;
        Save<SleepController>(owner => owner.Save());
        yield return 93;
        Turn?.Invoke(nameof(MapOccupants));
        // The occupants spread their own save over several steps. Their values are passed straight
        // on, starting from the 93 already reached, so that the progress does not fall back.
        foreach (var progress in MapOccupants.SaveStepwise(SaveMoments.Full, 93))
            yield return progress;

        Save<UseableItemController>(owner => owner.Save());
        yield return 93;
        Save<StonesController>(owner => owner.Save(true));
        yield return 93;
        yield return 94;
        Save<InventoryItemsController>(owner => owner.Save(true));
        yield return 94;
        Save<PortalController>(owner => owner.Save());
        yield return 94;
        Save<PyramidController>(owner => owner.Save());
        yield return 95;
        // The list ends with these two. Owners such as the player, the wear and the buffs are
        // called only by Auto and OnExit.
        Save<AchievementsController>(owner => owner.Save());
        Save<DailyBonusController>(owner => owner.Save());
        yield return 95;
    }

    /// <summary>
    /// Returns only when the whole list has had its turn, as no later frame is needed to finish it.
    /// </summary>
    public static void OnExit()
    {
        // First, because a death empties the bag and fixes the moment of the respawn.
        Save<DeathContoller>(owner => owner.CompleteDeath());
        // Only the exit passes true here; Auto passes false and Full calls SaveFull instead.
        Save<ItemsController>(owner => owner.Save(true));
        Save<BoxesAndChestsController>(owner => owner.Save());
        Save<BagController>(owner => owner.Save(false));
        Save<CollectionController>(owner => owner.Save(false));
        Save<MoneyController>(owner => owner.Save());
        Save<LevelController>(owner => owner.Save());
        Save<CrystalController>(owner => owner.Save());
        Save<RollController>(owner => owner.NewSave());
        Save<FoodController>(owner => owner.Save());
        // The death controller's second turn: CompleteDeath has already run above, so this stores
        // the state as that left it.
        Save<DeathContoller>(owner => owner.NewSave());
        Save<EnergyController>(owner => owner.Save());
        Save<HealthController>(owner => owner.Save());
        Save<SleepController>(owner => owner.Save());
        Turn?.Invoke(nameof(MapOccupants));
        MapOccupants.Save(SaveMoments.OnExit);
        Save<UseableItemController>(owner => owner.Save());
        Save<StonesController>(owner => owner.Save(false));
        Save<InventoryItemsController>(owner => owner.Save(false));
        Save<PortalController>(owner => owner.Save());
        Save<PyramidController>(owner => owner.Save());
        Save<PlayerController>(owner => owner.Save());
        Save<AchievementsController>(owner => owner.Save());
        Save<ScareController>(owner => owner.Save());
        Save<LightController>(owner => owner.Save());
        Save<WearController>(owner => owner.Save(false));
        Save<TaskLocationController>(owner => owner.Save());
        Save<MapController>(owner => owner.SaveDino());
        // True only on exit, whereas Auto passes false.
        Save<BuffController>(owner => owner.Save(true));
        Save<InGameAdController>(_ => InGameAdController.Save());
        Save<DeeplinkPromoController>(_ => DeeplinkPromoController.Save());
        Save<SocialWindowsController>(owner => owner.Save());
        Save<DailyBonusController>(owner => owner.Save());
        Save<FriendsInviteController>(owner => owner.Save());
        Save<FriendsCounterController>(owner => owner.Save());
        Save<TutorialSceneController>(owner => owner.Save());
    }

    /// <summary>
    /// The constraint lets the owner be found by its type alone, so a call names just the class and
    /// what to do with it.
    /// </summary>
    private static void Save<T>(Action<T> save)
        where T : Singleton<T>
    {
        Turn?.Invoke(typeof(T).Name);
        // An owner that does not exist is passed over without an error, and nothing is written for
        // it here.
        if (Singleton<T>.Existing is { } owner)
            EngineLog.Guard(owner, save);
    }
}
