namespace Mudpaw.DevTools;

public sealed class TestButtonsPanel : Component
{
    // TODO(progression): GoToTaskLocation, the same while the grandmother's tasks are on and the current one is 1
    public void GoToChestLocation()
    {
        Clock.Scale = 1;
        PausePanel.SpeedRaiseUp = true;
    }
}
