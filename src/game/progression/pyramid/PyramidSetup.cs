namespace Mudpaw.Progression;

/// <summary>The pyramid of the sands, built from its drawn pieces, which the location's data names.</summary>
public static class PyramidSetup
{
    /// <summary>The pieces are placed from a point this far from the foot of the pyramid's middle.</summary>
    private static readonly Vector2 PiecesOrigin = new(1.05f, 4.1f);

    /// <summary>The surface places it where a dog stands before it; its pieces are drawn from the ground.</summary>
    private static readonly Vector2 Ground = new(0, -0.62f);

    private static readonly string[] Back = ["sanctum", "cover-f1", "cover-f2", "cover-61", "cover-62", "cover-31", "cover-32", "body"];

    public static Template Pyramid { get; } = new(Build);

    private static SceneObject Build()
    {
        var look = Assets.Data<Dictionary<string, QuestPiece>>("locations_common/pyramid/pyramid");
        var root = new SceneObject("Pyramid");
        var pieces = root.AddChild("Pieces", Ground + PiecesOrigin);
        var order = -9;
        var made = new Dictionary<string, SpriteVisual>();
        foreach (var name in Back.Concat(look.Keys.Except(Back)))
        {
            var picture = pieces.AddPicture(look[name].sprite, look[name].Place, SortingLayers.Surface);
            picture.Order = order++;
            made[name] = picture;
        }

        var crystals = Enumerable.Range(1, 5).Select(n => Hidden(made[$"crystal-{n}"])).ToList();
        var finals = Enumerable.Range(7, 4).Select(n => Hidden(made[$"final-crystal-{n}"])).ToList();
        root.Add(new PyramidBehaviour
        {
            _crystals = crystals,
            _finalCrystals = finals,
            _quest1 = made["cover-1"].Object,
            _quest2 = made["cover-2"].Object,
            _quest31 = made["cover-31"].Object,
            _quest32 = made["cover-32"].Object,
            _quest61 = made["cover-61"].Object,
            _quest62 = made["cover-62"].Object,
            _questF1 = made["cover-f1"].Object,
            _questF2 = made["cover-f2"].Object,
            _quest4 = made["fade-4"],
            _quest5 = made["fade-5"],
            _quest6Crystal = made["fade-6-crystal"],
        });
        return root;
    }

    private static SpriteVisual Hidden(SpriteVisual crystal)
    {
        crystal.Object.Active = false;
        return crystal;
    }
}
