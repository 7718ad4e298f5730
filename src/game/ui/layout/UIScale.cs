namespace Mudpaw.UI;

/// <summary>Shrinks its object on a screen narrower than the one it was designed for.</summary>
public sealed class UIScale(Vector2 standard, bool startingScale = true) : Component
{
    public float GetScale() => MathF.Min(Screen.Aspect / (standard.X / standard.Y), 1);

    protected override void OnStart()
    {
        if (startingScale)
            Object.LocalScale = new Vector2(GetScale());
    }
}
