namespace Mudpaw.Dog;

/// <summary>Builds all that is seen of the dog.</summary>
public static class DogLook
{
    /// <summary>The bottom of the dog's round body.</summary>
    private static readonly Vector2 Feet = new(0, -0.48f);

    private static readonly Vector2 ShadowOffset = new(0, -0.5f);

    public static DogAnimator AddTo(SceneObject dog)
    {
        var shadowHolder = dog.AddChild("ShadowHolder");
        var shadow = shadowHolder.AddChild("Shadow", ShadowOffset).Add(new SpriteVisual
        {
            Sprite = Assets.Sprite("dogs/effects/shadow"),
            SortingLayer = SortingLayers.Player,
            Order = -1,
        });
        shadowHolder.Add(new DogShadowController(dog, shadow));
        return dog.Add(new DogAnimator(dog.AddChild("Figure", Feet)));
    }
}
