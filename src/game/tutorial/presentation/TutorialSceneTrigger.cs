namespace Mudpaw.Tutorial;

/// <summary>A zone that ends the stage of its kind when the dog walks in.</summary>
public sealed class TutorialSceneTrigger(TutorialSceneTypes type) : Component, IZoneListener
{
    public TutorialSceneTypes type { get; } = type;

    public void OnZoneEnter(Collider other)
    {
        if (other.Object.Layer == Layers.Player)
            TutorialSceneController.Existing?.OnTrigger(type);
    }
}
