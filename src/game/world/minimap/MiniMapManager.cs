namespace Mudpaw.World;

/// <summary>The small map that follows the dog underground, and the pictures that it shares with its window.</summary>
public sealed partial class MiniMapManager : EventBehaviour
{
    /// <summary>The side of a cell on the map, in canvas units.</summary>
    public const float CELL_SIZE = 16;

    private const float FadeSeconds = 0.3f;
    private const float MarkerSize = 20;
    private const float AltarScale = 1.5f;

    private static readonly Color BlockColor = Color.FromBytes(211, 157, 97);
    private static readonly Color WallColor = Color.Hex("#82787a");

    private readonly Dictionary<Component, Image> _items = [];

    /// <summary>Looked up once for each kind: a large save adds a marker for each of many thousand finds.</summary>
    private readonly Dictionary<MapMarker, Sprite> markerSprites = [];
    private PixelTexture? levelTexture;
    private bool _isActive;

    public static MiniMapManager Instance { get; private set; } = null!;

    public static bool IsFogInit { get; private set; }

    public static bool IsMapInit { get; private set; }

    public required ElementGroup Panel { get; init; }

    public required MapPicture PanelPicture { get; init; }

    /// <summary>Holds the markers; it is lent to the window while that is open.</summary>
    public required Element ItemsContainer { get; init; }

    public required MiniMapWindow Window { get; init; }

    public SceneObject GetMinimapPanelGO() => Panel.Object;

    public Image GetFogImage() => PanelPicture.Fog;

    public Image GetFogWindowImage() => Window.Picture.Fog;

    public void OpenMiniMapWindow() => Window.Show();

    public void CloseMiniMapWindow() => Window.Hide();

    public void SetEmptyBlock(int x, int row)
    {
        if (levelTexture is null)
            return;

        Paint(levelTexture, x, row, Color.Clear);
        levelTexture.Apply();
        isWayStale = true;
    }

    /// <summary>Adds or moves the marker of a thing in the world.</summary>
    public void AddItem(Vector2 position, Component item)
    {
        var kind = (item as IMapMarked)?.Marker ?? MapMarker.Item;
        if (kind == MapMarker.None)
            return;

        if (!_items.TryGetValue(item, out var marker))
            _items[item] = marker = ItemsContainer.AddIcon("Marker", SpriteFor(kind), MarkerSize);

        // An altar covers two cells each way, and its position is that of the top left one.
        var isAltar = kind == MapMarker.Altar;
        marker.Element.Offset = MapPicture.PlaceOf(isAltar ? position + new Vector2(0.5f, -0.5f) : position);
        marker.Element.LocalScale = new Vector2(isAltar ? AltarScale : 1);
        FileMarker(marker, position);
    }

    /// <summary>Makes room for this many more markers at once.</summary>
    public void ExpectMarkers(int count)
    {
        _items.EnsureCapacity(_items.Count + count);
        chunkOfMarker.EnsureCapacity(chunkOfMarker.Count + count);
    }

    public void RemoveItem(Component item)
    {
        if (!_items.Remove(item, out var marker))
            return;

        UnfileMarker(marker);
        marker.Object.Destroy();
    }

    protected override void OnWake()
    {
        base.OnWake();
        Instance = this;
        IsFogInit = false;
        IsMapInit = false;
    }

    protected override void OnFrame()
    {
        if (!IsFogInit || !IsMapInit)
            return;

        var isUnderground = DepthMeter.GetVisibleDepth() <= 0 || TutorialSceneController.ShowMiniMap;
        ShowPanel(isUnderground && !IDogSleep.IsDogAsleep && !Window.IsOpen);
        Save(flush: false);
        ShowMarkersAround(Window.IsOpen ? null : PlayerFocus.Position);
        FollowWayUp(PlayerFocus.Position);
        if (_isActive)
            PanelPicture.Content.Offset = -MapPicture.PlaceInContent(PlayerFocus.Position);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Save(flush: true);
    }

    private Sprite SpriteFor(MapMarker kind) =>
        markerSprites.TryGetValue(kind, out var sprite) ? sprite : markerSprites[kind] = Assets.Sprite(SpriteOf(kind));

    private static string SpriteOf(MapMarker kind) => kind switch
    {
        MapMarker.Ball => "main/hud/marker_ball",
        MapMarker.Box => "main/hud/marker_box",
        MapMarker.Chest => "main/hud/marker_chest",
        MapMarker.Key => "main/hud/marker_key",
        MapMarker.Altar => "main/hud/marker_altar",
        _ => "main/hud/marker_item",
    };

    /// <summary>Rows count from the top, a texture's pixels from the bottom.</summary>
    private static void Paint(PixelTexture texture, int x, int row, Color color) =>
        texture[x, texture.Height - 1 - row] = color;

    /// <summary>A pixel for each cell of the map and of the row below it.</summary>
    private static PixelTexture PaintMap(Color border, Func<int, int, Color> colorOf)
    {
        var location = LevelController.currentLevelData;
        var texture = new PixelTexture(location.Width, location.Height + 1);
        texture.Fill(border);
        for (var x = 1; x < location.Width - 1; x++)
        {
            for (var row = 0; row < location.Height; row++)
                Paint(texture, x, row, colorOf(x, row));
        }

        texture.Apply();
        return texture;
    }

    [ExEventHandler(typeof(ApplicationEvents.OnFinishInitMap))]
    private void OnFinishInitMap()
    {
        levelTexture = PaintMap(
            WallColor,
            static (x, row) => MapController.getBC(x, row, true) is { IsEmpty: true } ? Color.Clear : BlockColor);
        var wayUp = PaintWayTexture();
        PanelPicture.Show(levelTexture, wayUp, fogTexture);
        Window.Picture.Show(levelTexture, wayUp, fogTexture);
        IsMapInit = true;
    }

    private void ShowPanel(bool shown)
    {
        if (shown == _isActive)
            return;

        _isActive = shown;
        Panel.Object.Active = true;
        Tween.KillAll(Panel.Object);
        Tween.On(Panel.Object)
            .Fade(Panel, shown ? 1 : 0, FadeSeconds, Ease.Linear)
            .OnDone(() => Panel.Object.Active = shown);
    }
}
