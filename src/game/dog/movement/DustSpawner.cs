namespace Mudpaw.Dog;

/// <summary>Shows a puff where the dog bumps into the map.</summary>
/// <param name="puff">Switches itself off when it has played.</param>
public sealed class DustSpawner(Template puff) : Singleton<DustSpawner>
{
    private const float PuffScale = 0.35f;

    private readonly List<SceneObject> gos = [];

    public static SceneObject Build() =>
        new SceneObject("BumpDust").Add(new DustSpawner(GroundEffects.DropDust)).Object;

    public void SpawnDust(Vector2 pos)
    {
        var dust = gos.Find(static go => !go.Active);
        if (dust is null)
        {
            dust = puff.Make(Object, pos);
            gos.Add(dust);
        }

        dust.Position = pos;
        dust.LocalScale = new Vector2(PuffScale);
        dust.Active = true;
    }
}
