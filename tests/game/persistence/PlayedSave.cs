using Mudpaw.Economy;
using Mudpaw.Items;
using Mudpaw.Progression;
using Mudpaw.World;

namespace Mudpaw.Tests.Persistence;

/// <summary>
/// The files of a game in which a bit of everything has been done, a portal part carried too, played once and copied
/// for each test.
/// </summary>
internal static class PlayedSave
{
    private static readonly Lazy<Dictionary<string, byte[]>> Files = new(PlayOnce);

    /// <summary>The game about to start on that save, after something has been done to it.</summary>
    public static Play Launch(Action<Play, SaveSql> tamper)
    {
        var files = Files.Value;
        var game = Play.Launch();
        return game.Crash(() =>
        {
            foreach (var (name, bytes) in files)
                File.WriteAllBytes(Path.Combine(game.DataFolder, name), bytes);

            tamper(game, new SaveSql(game.DataFolder));
        });
    }

    private static Dictionary<string, byte[]> PlayOnce()
    {
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 14, rows: 4);
        Dressing.PutOn("school-satchel", "bobble-hat");
        InventoryItemsController.Instance.BuyItem(Goods.BasicTnt, showAlerts: false);
        game.WalkTo(12).Dig(Direction.Down, 3);
        foreach (var good in new[] { "torch", "beacon_red" })
        {
            game.Dig(Direction.Left);
            Goods.WithId(good).ClickFromPanel();
        }

        game.StepSeconds(1);
        BuffController.Instance.AddTempBuff(BuffType.FREEZE, 30, -20);
        PortalController.Instance.GetOnePartPortal();
        game.Relaunch();
        return Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
    }
}
