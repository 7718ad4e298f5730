namespace Mudpaw.UI;

/// <summary>Keeps one element at the place and scale of another.</summary>
public sealed class Dubler(Element copy, Element targetTransform, bool cloneActiveState = false) : Component
{
    protected override void OnFrame()
    {
        if (cloneActiveState)
            copy.Active = targetTransform.Active;
        else if (!targetTransform.Active)
            return;

        copy.Offset = targetTransform.Offset;
        copy.LocalScale = targetTransform.LocalScale;
    }
}
