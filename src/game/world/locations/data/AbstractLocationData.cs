using System.Text.Json.Serialization;

namespace Mudpaw.World;

/// <summary>Everything the game knows about one location. Its file begins with the "kind" of its map.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(LocationData), "generated")]
[JsonDerivedType(typeof(PreCreatedLocationData), "preCreated")]
public abstract class AbstractLocationData
{
    public const int TutorialId = -1;

    /// <summary>The location's number, which is also the level of its saved records.</summary>
    public required int SaveID { get; init; }

    public int Width { get; init; }

    /// <summary>Rows that can be dug; the grid has one more, which cannot.</summary>
    public int Height { get; init; }

    /// <summary>The depth of the bottom wall, in rows.</summary>
    public int DownStonesHeight { get; init; }

    [JsonConverter(typeof(DataFileConverter<LocationGraphicPack>))]
    public required LocationGraphicPack graphicPack { get; init; }

    /// <summary>The tint of the stone overlay, one for each of <see cref="colorPositions"/>.</summary>
    public Color[] levelColors { get; init; } =
        [Color.Hex("#d7a36b"), Color.Hex("#be8855"), Color.Hex("#956333"), Color.Hex("#956333")];

    /// <summary>Thresholds in world y.</summary>
    public int[] colorPositions { get; init; } = [];

    /// <summary>From the surface down, without gaps.</summary>
    public GroundLayer[] layers { get; init; } = [];

    public DinoData[] dinos { get; init; } = [];

    /// <summary>The dog starts asleep on a newly generated map.</summary>
    public bool sleepAfterGenerate { get; init; }

    /// <summary>A side location: it has no surface, and shares the progress of its main location.</summary>
    public bool IsAdditiveLocation { get; init; }

    /// <summary>The location that a side location belongs to.</summary>
    [JsonConverter(typeof(DataFileConverter<UniLocationData>))]
    public UniLocationData? mainLocationData { get; init; }

    /// <summary>Where the portal or the gate leads.</summary>
    public NextLocationEntry nextLocation { get; init; } = new();

    /// <summary>Where the world button that leads back goes from here.</summary>
    public int previousLocation { get; init; }

    /// <summary>Every tunnel end here opens by itself, and none costs crystals.</summary>
    public bool freeTunnels { get; init; }

    /// <summary>The tunnel ends here are mine shafts, not burrows.</summary>
    public bool mineTunnels { get; init; }

    /// <summary>Comics play here and in the side locations that belong here.</summary>
    public bool comics { get; init; }

    /// <summary>The story begins here: comic 1 plays on arrival, the last as the portal first shows whole.</summary>
    public bool storyBegins { get; init; }

    /// <summary>The surface; a side location has none.</summary>
    public LocationBGData? bgData { get; init; }

    public Vector2 startPosition { get; init; }

    public Vector2 positionInKennel { get; init; }

    /// <summary>A saved position of the dog outside this range is replaced by <see cref="startPosition"/>.</summary>
    public LevelRange levelRange { get; init; }

    /// <summary>Shifts the depth at which the dog takes fright.</summary>
    public float scareOffset { get; init; }

    /// <summary>The depth meter reports <see cref="ScareValueForceForAllLocation"/> wherever the dog is.</summary>
    public bool SetScareValueForceForAllLocation { get; init; }

    public int ScareValueForceForAllLocation { get; init; }

    /// <summary>The chest of every room in a side location.</summary>
    public ChestDefinition? additiveChest { get; init; }

    /// <summary>The parts of the portal, in the order of their places on its ring.</summary>
    public PortalPartDefinition[] partsTemplates { get; init; } = [];

    /// <summary>The location that a side location belongs to; any other is its own.</summary>
    [JsonIgnore]
    public AbstractLocationData mainLocation =>
        IsAdditiveLocation && mainLocationData is { } main ? main.location : this;

    /// <summary>The bundle that the list of locations gives the location.</summary>
    public static AssetLoadingManager.Assets GetAsset(int id)
    {
        var all = LocationBundle.All;
        return (all.FirstOrDefault(entry => entry.SaveID == id) ?? all[0]).bundle;
    }

    public bool IsHaveNextLocation() => !nextLocation.IsEmpty();
}
