using System.Reflection;
using Mudpaw.App;
using Mudpaw.World;

namespace Mudpaw.Tests.App;

public sealed class ReloadTests
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Far less than one location takes, and more than the test's own log grows by.</summary>
    private const long AllowedGrowth = 3_000_000;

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
