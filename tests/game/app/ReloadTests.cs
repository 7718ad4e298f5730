using System.Reflection;
using Mudpaw.App;
using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Persistence;
using Mudpaw.Presentation;
using Mudpaw.World;

namespace Mudpaw.Tests.App;

public sealed class ReloadTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Far less than one location takes, and more than the test's own log grows by.</summary>
    private const long AllowedGrowth = 3_000_000;

    private const float WheelColumn = 32.5f;

    [Fact]
    public void Twenty_reloads_leave_memory_and_handlers_where_they_started()
    {
        using var game = Play.NewGame();
        Reload(game, times: 2);
        var handlers = Handlers();
        var memory = GC.GetTotalMemory(forceFullCollection: true);

        Reload(game, times: 20);

        Assert.Empty(Handlers().Except(handlers));
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true) - memory, long.MinValue, AllowedGrowth);
    }

    // A restart inside the process must find what a new process finds: the wheel renewed after three hours, shown as
    // it is saved, and the torch that was lit.
    [Fact]
    public void A_restart_hours_later_shows_the_renewed_wheel_as_saved_and_the_torch_still_burns()
    {
        using var game = Play.NewGame();
        var shownBefore = SeeTheWheelAndLightATorch(game);
        var torch = LightController.Instance.GetNearestFire()!.Position;

        game.Restart(() => game.Time.Advance(TimeSpan.FromHours(3.5)));

        game.StepSeconds(1);
        Assert.Equal(torch, LightController.Instance.GetNearestFire(torch)?.Position);
        Assert.Equal(1, LightController.Instance.LightMaterial._LightsSize);
        var shown = OpenTheWheel(game.FlyHome());
        var saved = (RollController.RollDataContainer)DBController.Instance
            .GetParamData(SaveController.ROLLBALLS_COUNT, 0)!.ObjectValue!;
        Assert.Equal(saved.content!.Zip(saved.count!, (guid, count) => ((string?)guid, count)), shown);
        Assert.NotEqual(shownBefore, shown);
    }

    // Whatever a static field still leads to after a restart would be there from the game before; a new process
    // has none of it.
    [Fact]
    public void A_restart_keeps_no_object_of_the_game_before_in_a_static_field()
    {
        using var game = Play.NewGame();
        SeeTheWheelAndLightATorch(game);
        var before = HeldObjects.Now(game);

        game.Restart();

        var kept = HeldObjects.Now(game).Shared(before);
        Assert.True(kept.Count == 0, string.Join('\n', kept));
    }

    /// <summary>A ball, a look at the wheel, and a torch burning below the lawn; what the wheel showed.</summary>
    private static List<(string?, int)> SeeTheWheelAndLightATorch(Play game)
    {
        RollController.Instance.OnGetBall();
        var shown = OpenTheWheel(game);
        game.Click("Close");
        MoneyController.Instance.AddMoney(500);
        game.BuyGoods("torch");
        game.WalkTo(12).Dig(Direction.Down, 3);
        game.UseSlot(SlotOf("torch")).StepSeconds(1);
        return shown;
    }

    private static List<(string?, int)> OpenTheWheel(Play game)
    {
        game.WalkTo(WheelColumn).Click("WorldButton/Action");
        game.StepSeconds(1);
        return [.. RollWindowController.Instance.content.Select(slot => (slot.item?.ItemGUIDString, slot.count))];
    }

    private static int SlotOf(string id) =>
        InventoryItemsController.Instance.inventoryItems.First(slot => slot.Value?.item == Goods.WithId(id)).Key;

    private static void Reload(Play game, int times)
    {
        for (var i = 0; i < times; i++)
        {
            LevelController.Instance.LoadCurrentLevel();
            game.UntilPlayable();
        }
    }

    /// <summary>The number of listeners of the bus, and of every static event of the engine and the game.</summary>
    private static List<string> Handlers() =>
    [
        $"bus: {EventDispatcher.Instance.HandlerCount}",
        .. from type in typeof(Engine).Assembly.GetTypes().Concat(typeof(MudpawGame).Assembly.GetTypes())
           where !type.ContainsGenericParameters && !type.FullName!.Contains('<')
           from field in type.GetFields(Statics)
           where field.FieldType.IsAssignableTo(typeof(Delegate))
           select $"{type.Name}.{field.Name}: {((Delegate?)field.GetValue(null))?.GetInvocationList().Length}",
    ];
}
