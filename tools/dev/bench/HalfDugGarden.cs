/*
 * Builds a save by starting a fresh game, tunnelling the diggable blocks of alternate rows, then
 * waiting before it places torches. Both passes walk the same cells, and the second tests each
 * cell again, since fallen stones may have filled some.
 */
using Mudpaw.Items;
using Mudpaw.World;

namespace Mudpaw.Dev;

/// <summary>
/// The first location after hours of play: every other row is a gallery, and every other gallery is lit.
/// </summary>
internal static class HalfDugGarden
{
    private const int ColumnsPerTorch = 6;
    private const int RowsPerLitGallery = 4;

    /// <summary>Long enough for the undermined stones to fall.</summary>
    private const float SettlingSeconds = 8;

    public static void SaveTo(string dataFolder)
    {
        using var game = FreshSave.Start(dataFolder);
        foreach (var (column, row) in GalleryCells())
        {
            if (MapController.getBC(column, row, true) is FilledBlockController { IsDigable: true })
                Digging.Tunnel(column, row, Direction.Right);
        }

        game.StepSeconds(SettlingSeconds);
        var torch = (LighterBehaviour)Goods.WithId("torch");
        // Rows count downwards but the world's Y grows upwards, hence the minus: row 5 lies at Y
        // -5.
        foreach (var (column, row) in GalleryCells().Where(IsTorchPlace))
            UseableItemController.Instance.CreateLighter(torch, new Vector2(column, -row), true, torch.NewRow());

        game.StepSeconds(1);
    }

    private static IEnumerable<(int Column, int Row)> GalleryCells()
    {
        for (var row = 1; row < MapController.MAP_HEIGTH - 1; row += 2)
        {
            for (var column = 1; column < MapController.MAP_WIDTH - 1; column++)
                yield return (column, row);
        }
    }

    /// <summary>
    /// Galleries lie on odd rows, so a remainder of 1 picks rows 1, 5 and 9 and leaves 3 and 7
    /// dark.
    /// </summary>
    private static bool IsTorchPlace((int Column, int Row) cell) =>
        cell.Column % ColumnsPerTorch == 0
        && cell.Row % RowsPerLitGallery == 1
        && MapController.getBC(cell.Column, cell.Row, true) is { IsEmpty: true };
}
