/*
 * Sizes the code array from the level data, then classifies each block into the byte that searches
 * read.
 */
namespace Mudpaw.World;

public sealed partial class CellPathfind
{
    /// <summary>Reads the whole grid from the finished map.</summary>
    public void Init()
    {
        // The loops take their bounds from this new array.
        InitByLocation();
        for (var x = 0; x < pathfindMap.GetLength(0); x++)
        {
            for (var row = 0; row < pathfindMap.GetLength(1); row++)
                pathfindMap[x, row] = CodeOf(MapController.getBC(x, row, true));
        }
    }

    /// <summary>
    /// The first match wins: an empty cell is Free even if it contains Stone, but Spike is tested
    /// before that.
    /// </summary>
    private static byte CodeOf(BlockController? cell) => cell switch
    {
        { IsEmpty: true, ContainType: ContainObjectType.Spike } => Spike,
        null or { IsEmpty: true } => Free,
        { IsDigable: false } => Blocked,
        { ContainType: ContainObjectType.Stone or ContainObjectType.UndigableStone } => Blocked,
        { ContainType: ContainObjectType.AdminStone } => Blocked,
        _ => Diggable,
    };

    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void InitByLocation() =>
        pathfindMap = new byte[LevelController.currentLevelData.Width, LevelController.currentLevelData.Height];
}
