/*
 * Debug actions that put the clock back to normal speed and switch on the pause panel's speed
 * raise.
 */
namespace Mudpaw.DevTools;

public sealed class TestButtonsPanel : Component
{
    public void GoToChestLocation()
    {
        Clock.Scale = 1;
        PausePanel.SpeedRaiseUp = true;
    }

    /// <summary>The same, while a task of the grandmother's runs.</summary>
    public void GoToTaskLocation()
    {
        // The enabled check comes first, so Instance is not touched while tasks are off.
        if (TaskLocationController.IsTasksEnabled()
            && TaskLocationController.Instance.GetStateOfCurrentTask() == TaskLocationState.STARTED)
        {
            GoToChestLocation();
        }
    }
}
