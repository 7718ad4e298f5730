namespace Mudpaw.Presentation;

/// <summary>Undoes its parent's horizontal scale, so that it still reads the right way when the parent flips.</summary>
public sealed class AlwaysOneSize : Component
{
    protected override void OnLateFrame()
    {
        var parentScale = Object.Parent?.LocalScale.X ?? 1;
        if (Object.LocalScale.X != parentScale)
            Object.LocalScale = new Vector2(parentScale == 0 ? 0 : 1 / parentScale, 1);
    }
}
