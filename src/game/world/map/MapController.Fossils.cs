namespace Mudpaw.World;

// The fossil pictures: where they lie, and which have been dug free.
public sealed partial class MapController
{
    private bool saveDino;

    /// <summary>The column and row of each picture's top left cell.</summary>
    private IVector2?[] dinoPositions => field ??= new IVector2?[currentLocation.dinos.Length];

    private DBParametrData?[] dinoDatas => field ??= new DBParametrData?[currentLocation.dinos.Length];

    public void SetDinoPosition(int index, IVector2 data, DBParametrData dinoParam)
    {
        dinoPositions[index] = data;
        dinoDatas[index] = dinoParam;
        saveDino = true;
    }

    public void SaveDino()
    {
        if (!saveDino)
            return;

        saveDino = false;
        foreach (var row in dinoDatas.OfType<DBParametrData>())
            DBController.Instance.AddObject(row);
    }

    /// <summary>Gives the cell of column i and row j its piece of a picture, if it lies within it.</summary>
    public bool DinoSpawnCheck(int i, int j, IVector2? dinoPosition, DinoData data, EmptyBlockController clone)
    {
        if (dinoPosition is null)
            return false;

        var (x, y) = (i - dinoPosition.x, j - dinoPosition.y);
        if (x < 0 || x >= data.Width || y < 0 || y >= data.Height)
            return false;

        clone.SetDino(data.Dino[x + data.Width * y]);
        return true;
    }

    public bool DinoDigoutCheck(IVector2? dinoPosition, DinoData data) =>
        dinoPosition is not null && CellsOf(dinoPosition, data).All(cell => cell is { IsEmpty: true });

    /// <summary>True once for each picture, when it has just been dug free.</summary>
    public bool CheckFullDinoDig(int index)
    {
        if (dinoPositions.ElementAtOrDefault(index) is not { } corner)
            return false;

        if (dinoDatas[index] is not { BoolValue: false } row)
            return false;

        var cells = CellsOf(corner, currentLocation.dinos[index]);
        if (!cells.All(cell => cell is { IsEmpty: true } or { ContainType: ContainObjectType.AdminStone }))
            return false;

        row.BoolValue = true;
        saveDino = true;
        return true;
    }

    /// <summary>Whether a position lies in a picture, or one cell to its right or below it.</summary>
    public bool IsPosInDino(Vector2 pos) => dinoPositions.Zip(currentLocation.dinos).Any(picture =>
        picture is ({ } corner, var dino)
        && pos.X >= corner.x && pos.X <= corner.x + dino.Width
        && -pos.Y >= corner.y && -pos.Y <= corner.y + dino.Height);

    private void LoadDinos()
    {
        foreach (var (index, dino) in currentLocation.dinos.Index())
        {
            dinoDatas[index] = DBController.Instance.GetParamData(dino.SaveID, LevelController.currentLevel);
            if (dinoDatas[index]?.ObjectValue is not IVector2 corner)
                continue;

            dinoPositions[index] = corner;
            ShowOpenPieces(corner, dino);
        }
    }

    /// <summary>
    /// Shows the pieces of a picture whose cells are open already, as a dig would have. A new map may lay a picture
    /// across a room that was dug before it, and a reload must find it as it was.
    /// </summary>
    public void ShowOpenPieces(IVector2 corner, DinoData dino)
    {
        foreach (var cell in CellsOf(corner, dino).OfType<EmptyBlockController>())
            DinoSpawnCheck(cell.Column, cell.Row, corner, dino, cell);
    }

    private static IEnumerable<BlockController?> CellsOf(IVector2 corner, DinoData data) => Enumerable
        .Range(0, data.Width * data.Height)
        .Select(piece => getBC(corner.x + piece % data.Width, corner.y + piece / data.Width, true));
}
