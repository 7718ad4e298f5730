namespace Mudpaw.Dev;

/// <summary>Contact sheets of rigs: for each skin, a row of poses for each clip.</summary>
internal static class Filmstrips
{
    private const int PosesPerClip = 8;

    public static void Write(string target, string contentFolder)
    {
        foreach (var rig in Assets.List(contentFolder, Rig.Extension).Select(Rig.Load))
        {
            // Beside other skins, the default one holds only the parts they share.
            foreach (var skin in rig.Skins.Where(skin => skin != Rig.DefaultSkin).DefaultIfEmpty(Rig.DefaultSkin))
            {
                var path = Path.Combine(target, "rigs", $"{rig.Id.Replace('/', '-')}-{skin}.png");
                SheetOf(new SceneObject(skin).Add(new RigVisual(rig.Id, skin) { BlendSeconds = 0 })).Save(path);
                Console.WriteLine(path);
            }
        }
    }

    private static ContactSheet SheetOf(RigVisual figure)
    {
        var sheet = new ContactSheet(PosesPerClip);
        foreach (var clip in figure.Rig.Clips)
        {
            var entry = figure.Play(clip.Name);
            for (var i = 0; i < PosesPerClip; i++)
            {
                entry.Time = clip.Duration * i / (PosesPerClip - 1);
                sheet.Add($"{clip.Name} {entry.Time:0.00}", figure.Rig.Bounds, figure.Draw);
            }
        }

        return sheet;
    }
}
