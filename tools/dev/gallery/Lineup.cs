namespace Mudpaw.Dev;

/// <summary>
/// One sheet where every rig and sprite of a folder is drawn at the same scale beside the dog, so that sizes can be
/// compared; the other sheets zoom each drawing to fill its cell.
/// </summary>
internal static class Lineup
{
    private const string Dog = "dogs/dog";
    private const string DogSkin = "biscuit";
    private const float CellsAcross = 1.5f;

    public static void Write(string target, string contentFolder)
    {
        var sheet = new ContactSheet();
        Add(sheet, Dog, DogSkin);
        foreach (var rig in Assets.List(contentFolder, Rig.Extension).Select(Rig.Load))
        {
            foreach (var skin in rig.Skins.Where(skin => skin != Rig.DefaultSkin).DefaultIfEmpty(Rig.DefaultSkin))
                Add(sheet, rig.Id, skin);
        }

        foreach (var sprite in Assets.SpriteIds(contentFolder).Select(Assets.Sprite))
            sheet.Add(sprite.Name, Area(sprite.Bounds), list => list.Add(sprite, Matrix3x2.Identity, Color.White));

        var path = Path.Combine(target, "lineup", (contentFolder == "" ? "all" : contentFolder.Replace('/', '-')) + ".png");
        sheet.Save(path);
        Console.WriteLine(path);
    }

    /// <summary>The rig as it stands at the start of its first clip.</summary>
    private static void Add(ContactSheet sheet, string rigId, string skin)
    {
        var figure = new SceneObject(skin).Add(new RigVisual(rigId, skin) { BlendSeconds = 0 });
        if (figure.Rig.Clips is [var first, ..])
            figure.Play(first.Name);

        sheet.Add($"{Path.GetFileName(rigId)} {skin}", Area(figure.Rig.Bounds), figure.Draw);
    }

    private static Rect Area(Rect bounds) => Rect.Around(bounds.Center, new Vector2(CellsAcross));
}
