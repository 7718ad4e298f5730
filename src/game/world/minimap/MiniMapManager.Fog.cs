namespace Mudpaw.World;

public sealed partial class MiniMapManager
{
    private static readonly Color FogColor = Color.FromBytes(152, 99, 65);

    private FogStore? fog;
    private PixelTexture fogTexture = null!;
    private (int X, int Row)? lastCell;

    public bool GetFogFlag(int x, int row) => fog?.IsUncovered(x, row) ?? false;

    /// <summary>Uncovers a cell. It shows once the fog texture is applied.</summary>
    public void SetFogFlag(int x, int row)
    {
        if (fog?.Uncover(x, row) != true)
            return;

        Paint(fogTexture, x, row, Color.Clear);
        isWayStale = true;
    }

    public void Save(bool flush) => fog?.Save(flush);

    /// <summary>Uncovers what the dog's light reaches from a cell that it has come into.</summary>
    /// <param name="x">The column.</param>
    /// <param name="row">The row.</param>
    /// <param name="fullRectangle">It got there by a jump, so all around it is new.</param>
    public void OnEnterToCell(int x, int row, bool fullRectangle)
    {
        if (fog is null || row < 0 || lastCell == (x, row))
            return;

        var reach = Maths.CeilToInt(LightController.Instance.GetFactRad());
        if (fullRectangle || row == 0)
            UncoverDiamond(x, row, reach);
        else if (lastCell is { } last)
            UncoverAhead(x, row, reach, Math.Sign(x - last.X), Math.Sign(row - last.Row));

        fogTexture.Apply();
        lastCell = (x, row);
    }

    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void InitByLocation()
    {
        var location = LevelController.currentLevelData;
        fog = new FogStore(LevelController.currentLevel, location.Width, location.Height + 1);
        fogTexture = PaintMap(Color.Clear, (x, row) => GetFogFlag(x, row) ? Color.Clear : FogColor);
        lastCell = null;
        IsFogInit = true;
    }

    private void UncoverDiamond(int x, int row, int reach)
    {
        for (var down = -reach; down <= reach; down++)
        {
            var halfWidth = reach - Math.Abs(down);
            for (var across = -halfWidth; across <= halfWidth; across++)
                SetFogFlag(x + across, row + down);
        }
    }

    /// <summary>The two outer rings of the diamond, on the sides that the dog moves towards.</summary>
    private void UncoverAhead(int x, int row, int reach, int stepX, int stepRow)
    {
        for (var ring = Math.Max(reach - 1, 1); ring <= reach; ring++)
        {
            for (var aside = -ring; aside <= ring; aside++)
            {
                var ahead = ring - Math.Abs(aside);
                if (stepX != 0)
                    SetFogFlag(x + stepX * ahead, row + aside);

                if (stepRow != 0)
                    SetFogFlag(x + aside, row + stepRow * ahead);
            }
        }
    }
}
