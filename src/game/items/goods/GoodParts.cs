namespace Mudpaw.Items;

/// <summary>What the goods on the map are put together from.</summary>
internal static class GoodParts
{
    /// <summary>From the middle of a good's icon down to its foot.</summary>
    public const float IconFoot = 0.32f;

    /// <summary>From the dog's middle down to the ground, so that what it sets down hardly drops.</summary>
    public const float StandingHeight = 0.48f;

    private static readonly Vector2 BaseSize = new(0.3f, 0.24f);

    /// <summary>Lets a good fall and stand upright. Stones pass through it, or it would hold them up.</summary>
    /// <param name="root">The good.</param>
    /// <param name="height">How far above the ground its origin rests.</param>
    public static Body AddFooting(this SceneObject root, float height)
    {
        root.Layer = Layers.Items;
        root.Add(new BoxCollider
        {
            Size = BaseSize,
            Offset = new Vector2(0, BaseSize.Y / 2 - height),
            Meets = Physics.Mask(Layers.Map, Layers.Footing),
        });
        return root.Add(new Body { Locks = AxisLocks.Rotation });
    }

    public static SpriteVisual AddPicture(this SceneObject parent, Sprite sprite, Vector2 place, int sortingLayer) =>
        parent.AddChild(sprite.Name, place).Add(new SpriteVisual(sprite) { SortingLayer = sortingLayer });

    public static SceneObject AddParticles(this SceneObject parent, string styleId, Vector2 place)
    {
        var emitter = parent.AddChild("Particles", place);
        emitter.Add(new ParticleVisual(Assets.Data<ParticleStyle>(styleId)) { SortingLayer = SortingLayers.Effects });
        return emitter;
    }

    /// <summary>Plays a clip whenever the object is switched on.</summary>
    public static void Animate(this SceneObject target, Clip clip) =>
        target.Add(new ClipPlayer(clip) { PlaysOnEnable = true });

    /// <summary>Springs up from the ground when it is set down.</summary>
    public static void PopUp(this SceneObject target) =>
        target.Animate(new Clip("PopUp").Scale(target, (0, 0.3f, Ease.OutBack), (0.3f, 1)));
}
