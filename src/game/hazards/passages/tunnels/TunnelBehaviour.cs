using System.Globalization;

namespace Mudpaw.Tunnel;

/// <summary>One end of a numbered tunnel. Bought open for crystals, it takes the dog to the other end.</summary>
public sealed class TunnelBehaviour : ICanBeInTemplate
{
    public required SpriteVisual Picture { get; init; }

    public required Sprite ClosedLook { get; init; }

    public required Sprite OpenLook { get; init; }

    /// <summary>The end's zone, where the dog can use it.</summary>
    public required TunnelMouth playerChecker { get; init; }

    public DBDataTunnel? data { get; private set; }

    public bool isOpen { get; private set; }

    public int tunnelNumber { get; private set; }

    /// <summary>The row must be written at the next save.</summary>
    public bool needSave { get; private set; }

    public override void Spawn(float posX, float posY, IReadOnlyList<KeyValuePairSer> spawnParam)
    {
        var at = new Vector2(posX, posY);
        MapController.Instance.ExplodeZone(0, at, sourceIsGeneration: true);
        var tunnels = TunnelsController.Instance;
        var end = tunnels.CurrentTemplate.Make(Map.Instance.Object, at);
        end.SetParam(spawnParam);
        tunnels.AddGate(end);
    }

    public void SetParam(IReadOnlyList<KeyValuePairSer> spawnParam) =>
        tunnelNumber = PassageParams.Number(spawnParam) ?? tunnelNumber;

    public void SetNumber(int number) => tunnelNumber = number;

    public void SetNumber(string number) => tunnelNumber = int.Parse(number, CultureInfo.InvariantCulture);

    public void SetData(DBDataTunnel row)
    {
        data = row;
        tunnelNumber = row.NumElement;
    }

    public void SetOpen(bool value)
    {
        if (value == isOpen)
            return;

        isOpen = value;
        needSave = true;
        Picture.Sprite = isOpen ? OpenLook : ClosedLook;
    }

    /// <summary>The action of the end's button: through when it is open, else an offer to buy it.</summary>
    public void OnProgressComplited()
    {
        if (isOpen)
            TunnelsController.Instance.EnterGate(this);
        else
            Buy();
    }

    public void Buy() => TunnelsController.Instance.BuyTunnel(this);

    /// <summary>Writes the end when it is new or has changed.</summary>
    public void Save()
    {
        if (data is { OID: > 0 } && !needSave)
            return;

        needSave = false;
        data ??= new DBDataTunnel();
        data.Class = DBDataTunnel.TunnelClass.gate;
        (data.positionX, data.positionY) = (Position.X, Position.Y);
        data.NumElement = tunnelNumber;
        data.Opened = isOpen;
        DBController.Instance.AddObject(data);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        playerChecker.OnExit = PlayerCheckerExit;
    }

    protected override void OnStart()
    {
        if (!isOpen && TunnelsController.Instance.TunnelOpenPrice == 0)
            SetOpen(true);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TunnelsController.Existing?.RemoveGate(this);
    }

    /// <summary>Leaving a tunnel end clears the fog around the dog, which after a trip happens at the exit.</summary>
    private static void PlayerCheckerExit(Collider dog)
    {
        var (x, y) = (Maths.RoundToInt(dog.Object.Position.X), Maths.RoundToInt(dog.Object.Position.Y));
        MiniMapManager.Instance.OrNull()?.OnEnterToCell(x, -y, fullRectangle: true);
    }
}
