namespace Mudpaw.Dog;

/// <summary>The earth that flies from the dog's paws, in the colour of the layer it digs in.</summary>
public sealed class DigAnimationController(IReadOnlyList<ParticleStyle> styles) : Component
{
    private readonly List<ParticleVisual> emitters = [];

    /// <summary>Adds an effect that is switched off; it plays while its object is active.</summary>
    public static SceneObject AddTo(SceneObject parent, string lookId)
    {
        var effect = parent.AddChild(new SceneObject("DigDust") { Active = false });
        return effect.Add(new DigAnimationController(Assets.Data<EffectLook>(lookId).Particles)).Object;
    }

    // The emitters sit beside the switched object, so that clods in the air do not vanish when the dig ends.
    protected override void OnAttached()
    {
        var spray = Object.Parent!.AddChild("DigSpray");
        emitters.AddRange(styles.Select(style => spray.Add(new ParticleVisual(style)
        {
            SortingLayer = SortingLayers.Effects,
            PlaysOnEnable = false,
        })));
    }

    protected override void OnEnable()
    {
        OnFrame();
        emitters.ForEach(emitter => emitter.Play());
    }

    protected override void OnDisable() => emitters.ForEach(emitter => emitter.Stop());

    protected override void OnFrame()
    {
        var earth = MapController.Instance.GetDigAnimation((int)Position.Y);
        var pace = BuffController.Instance.GetDogSpeed();
        for (var i = 0; i < emitters.Count; i++)
        {
            emitters[i].Object.LocalPosition = Object.LocalPosition;
            emitters[i].Object.LocalScale = Object.LocalScale;
            emitters[i].Color = earth;
            emitters[i].Rate = styles[i].Rate * pace;
        }
    }
}
