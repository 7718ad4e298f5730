namespace Mudpaw.Dog;

/// <summary>The dog's shadow, which stays on the lawn while the dog is on it or above it.</summary>
public sealed class DogShadowController(SceneObject dog, SpriteVisual shadow) : Component
{
    private const float LowestHeight = 1;
    private const float StandingHeight = 1.123958f;

    /// <summary>How far the dog has flown when its shadow has faded away.</summary>
    private const float FadeHeight = 4;

    protected override void OnPhysicsStep() => shadow.Object.Active = dog.Position.Y >= LowestHeight;

    protected override void OnLateFrame()
    {
        if (!shadow.Object.IsActiveInScene || dog.LocalScale == Vector2.Zero)
            return;

        Position = dog.Position with { Y = StandingHeight };
        shadow.Alpha = 1 - Maths.Clamp01((dog.Position.Y - StandingHeight) / FadeHeight);
    }
}
