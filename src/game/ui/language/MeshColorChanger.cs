namespace Mudpaw.UI;

/// <summary>Blends a text mesh from one colour to another over some seconds of game time.</summary>
public sealed class MeshColorChanger(TextMesh mesh, Color startColor, Color endColor, float time) : Component
{
    public void StartToEndColor()
    {
        StopRoutines();
        Run(BlendColors());
    }

    protected override void OnEnable() => mesh.Color = startColor;

    private IEnumerator<Wait> BlendColors()
    {
        for (var passed = 0f; passed < time; passed += Clock.Delta)
        {
            mesh.Color = Color.Lerp(startColor, endColor, passed / time);
            yield return Wait.Frame;
        }

        mesh.Color = endColor;
    }
}
