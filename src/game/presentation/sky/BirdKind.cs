namespace Mudpaw.Presentation;

/// <summary>One of the looks of the bird rig.</summary>
/// <param name="IsBird">Watching it counts towards the achievement.</param>
/// <param name="NearSize">Multiplies its size when it flies close by.</param>
public sealed record BirdKind(string Skin, string Clip, bool IsBird = true, float NearSize = 1)
{
    public static BirdKind[] LoadAll() => Assets.Data<BirdKind[]>("common/bird/kinds");

    public static RigVisual NewRig() => new("common/bird/bird");

    public void Dress(RigVisual rig)
    {
        rig.Skin = Skin;
        rig.Play(Clip, loop: true);
    }
}
