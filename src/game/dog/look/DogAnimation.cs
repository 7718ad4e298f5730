/*
 * Builds a dog's figure from its definition. Build makes the root object, adds the rig, and only
 * then this component, because its constructor reads bones and hangs anchors and sleep effects on
 * that rig. Catalogue builds its dogs on the first read and keeps them, while DogAnimator calls
 * Build for a figure of its own from the chosen dog's definition.
 */
namespace Mudpaw.Dog;

/// <summary>One of the dogs: its figure, and the places on it that effects and the meal are put at.</summary>
public sealed class DogAnimation : AbstractItem
{
    public const string RigId = "dogs/dog";

    private DogAnimation(DogDefinition definition, RigVisual skeleton)
    {
        Definition = definition;
        Skeleton = skeleton;
        leftJet = skeleton.AddAnchor("leftJet");
        rightJet = skeleton.AddAnchor("rightJet");
        FoodPos = skeleton.AddAnchor("food");

        var snout = skeleton.BonePosition("sleep");
        // One sleep effect for each facing, the left one at the mirrored snout; DogAnimator
        // activates the one that matches.
        sleepAnimRight = DogSleepAnim.AddTo(skeleton.Object, snout);
        sleepAnimLeft = DogSleepAnim.AddTo(skeleton.Object, Mirrored(snout));
        // The dust positions are read once, so they stay put while the bones move in a clip.
        digDustSidePositionRight = skeleton.BonePosition("dustSide");
        // With X at zero the point is the same for both facings, so DogAnimator sets it once and
        // needs no mirrored twin.
        digDustDownPosition = skeleton.BonePosition("dustDown") with { X = 0 };
    }

    /// <summary>All the dogs there are, in the designer's order.</summary>
    public static IReadOnlyList<DogAnimation> Catalogue =>
        field ??= [.. Assets.Data<DogDefinition[]>("dogs/dogs").Select(Build)];

    public DogDefinition Definition { get; }

    public RigVisual Skeleton { get; }

    public SceneObject leftJet { get; }

    public SceneObject rightJet { get; }

    public SceneObject FoodPos { get; }

    public SceneObject sleepAnimLeft { get; }

    public SceneObject sleepAnimRight { get; }

    /// <summary>From the ground between the feet, like the other dust positions.</summary>
    public Vector2 digDustSidePositionRight { get; }

    public Vector2 digDustSidePositionLeft => Mirrored(digDustSidePositionRight);

    public Vector2 digDustDownPosition { get; }

    public SoundClip soundDontdig => Definition.soundDontdig;

    public SoundClip soundDontdigDown => Definition.soundDontdigDown;

    public DogVoice Voice => new(
        Definition.fearIdle,
        Definition.scentIdle,
        Definition.sleepIdle,
        Definition.PiIdleSound,
        Definition.PiAnimation?.clip);

    /// <summary>A dog that is in no scene yet.</summary>
    public static DogAnimation Build(DogDefinition definition)
    {
        var root = new SceneObject(definition.skin);
        root.Add(new GuidForObject(definition.guid));
        var skeleton = root.Add(new RigVisual(RigId, definition.skin) { SortingLayer = SortingLayers.Player });
        return root.Add(new DogAnimation(definition, skeleton) { Name = definition.DogName });
    }

    public string GetGuid() => ItemGUIDString;

    public override Sprite GetIcon() => throw new NotSupportedException("A dog is never in a slot.");

    public override bool ClickFromPanel() => throw new NotSupportedException("A dog is never in a slot.");

    /// <summary>
    /// Mirrors across the vertical line through the origin: (0.4, 0.2) becomes (-0.4, 0.2).
    /// </summary>
    private static Vector2 Mirrored(Vector2 point) => point with { X = -point.X };
}
