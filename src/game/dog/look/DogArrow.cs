namespace Mudpaw.Dog;

/// <summary>Pins an arrow over the dog.</summary>
public sealed class DogArrow(SceneObject dog, Vector2 offset) : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Position = dog.Position + offset;
}
