namespace Mudpaw.Dog;

/// <summary>The clods that fly from the dog's paws, in the colour of the ground that it digs.</summary>
public sealed class DigAnimationController(ParticleVisual animator) : Component
{
    private readonly float rate = animator.Rate;

    /// <summary>The effect of a dig downwards or sideways, switched off.</summary>
    public static SceneObject Build(bool down)
    {
        var style = Assets.Data<ParticleStyle>(down ? "main/effects/dig-down" : "main/effects/dig-side");
        var root = new SceneObject(down ? "DownDig" : "SideDig") { Active = false };
        root.Add(new DigAnimationController(root.Add(new ParticleVisual(style) { SortingLayer = SortingLayers.Effects })));
        return root;
    }

    protected override void OnFrame()
    {
        animator.Color = MapController.Instance.GetDigAnimation((int)Position.Y);
        animator.Rate = rate * BuffController.Instance.GetDogSpeed();
        Object.LocalScale = new Vector2(DogBehaviour.instance.IsFacingRight() ? 1 : -1, 1);
    }
}
