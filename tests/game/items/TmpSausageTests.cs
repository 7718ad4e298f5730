/*
 * Drops a piece of food into a dug gallery, pushes it, and copies the game's data files to a
 * folder named after the moment: after 3 seconds or while 0.1 seconds into its flight.
 */
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Tests.Items;

public sealed class TmpSausageTests
{
    [Theory]
    [InlineData("settled", 3f)]
    [InlineData("falling", 0.1f)]
    public void Prepare(string name, float seconds)
    {
        using var game = Play.NewGame().WithPlainEarth(firstColumn: 9, lastColumn: 15, rows: 4);
        game.WalkTo(14).Dig(Direction.Down, 2).Dig(Direction.Left, 3);
        var item = ItemsController.Instance.SpawnFreeUseableItems(Goods.BasicFood, 12.5f, -1.2f);
        item.Body.AddForce(new Vector2(-20, 30));
        game.StepSeconds(seconds);
        var folder = Directory.CreateDirectory($"/tmp/km-sausage/{name}").FullName;
        game.Relaunch(() =>
        {
            // Files of the same name are overwritten, so a rerun works; subfolders are not copied.
            foreach (var file in Directory.GetFiles(game.DataFolder))
                File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), true);
        });
    }
}
