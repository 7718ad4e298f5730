namespace Mudpaw.World;

/// <summary>Where one kind of surface object belongs. The pictures of its building are the place's children.</summary>
public class TopObjectPlace : Component
{
    public required TopObjectTypes type { get; init; }

    public SceneObject? linkToSomeObject { get; init; }

    public bool notAvailableInTutorial { get; init; }

    /// <summary>Moves the button of the object that is put here.</summary>
    public Vector2 offsetButton { get; init; }

    public void Register()
    {
        if (Object.Active && !(notAvailableInTutorial && LevelController.ISTutorialStarted()))
            BackgroundController.Instance.SpawnTopObject(this);
    }
}
