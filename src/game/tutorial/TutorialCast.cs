namespace Mudpaw.Tutorial;

/// <summary>The man, his cloud and the stages' arrows stand only in the tutorial's own location, on saves that have one.</summary>
public sealed class TutorialCast : EventBehaviour
{
    [ExEventHandler(typeof(ApplicationEvents.InitByLocation))]
    private void OnInitByLocation() => Object.Active =
        LevelController.currentLevel == TutorialSceneController.TutorialLocation
        && TutorialSceneController.Existing is not null;
}
