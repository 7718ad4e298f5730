namespace Mudpaw.UI;

/// <summary>Lets a layout arrange its children once, then freezes it.</summary>
public sealed class LayoutDisable(LayoutRule layout) : Component
{
    private int enabledInFrame;

    protected override void OnEnable()
    {
        layout.Enabled = true;
        enabledInFrame = Clock.Frame;
    }

    protected override void OnLateFrame()
    {
        if (Clock.Frame == enabledInFrame)
            return;

        Layouts.Apply();
        layout.Enabled = false;
        Enabled = false;
    }
}
