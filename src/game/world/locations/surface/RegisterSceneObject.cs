namespace Mudpaw.World;

/// <summary>Lets others find its object through the background controller.</summary>
public sealed class RegisterSceneObject(SceneObjectTypes type) : Component
{
    protected override void OnStart() => BackgroundController.Instance.RegisterSceneObject(type, Object);
}
