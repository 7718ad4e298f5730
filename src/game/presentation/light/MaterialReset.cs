namespace Mudpaw.Presentation;

/// <summary>Puts the light back to plain daylight when the application quits.</summary>
public sealed class MaterialReset(LightMaterial LightMaterial) : Component
{
    private static readonly Vector4 Daylight = new(25, 0, 0, 20);

    protected override void OnApplicationQuit()
    {
        LightMaterial._Point = Daylight;
        LightMaterial.SetTorches([]);
    }
}
