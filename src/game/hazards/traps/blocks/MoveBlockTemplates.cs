using Slide = Mudpaw.EnemyObject.MoveBlock.MoveBlock;
using Loop = Mudpaw.EnemyObject.MoveRoundBlock.MoveRoundBlock;

namespace Mudpaw.Hazards;

/// <summary>Builds the spiked blocks that slide to and fro and that run round a loop.</summary>
public static class MoveBlockTemplates
{
    private const string Art = "locations_common/hazards/move-blocks/";

    /// <summary>Less than a cell across, so that it never rubs the walls of its run.</summary>
    private const float SlideSize = 0.9f;
    private const float SlideMass = 4;
    private const float LoopRadius = 0.42f;

    /// <summary>The drawing of a sliding block is a little smaller than its run, and is drawn to fill it.</summary>
    private const float SlideLook = 1.12f;

    public static Template<Slide> Sliding { get; } = new(BuildSliding);

    public static Template<Loop> Looping { get; } = new(BuildLooping);

    /// <summary>It shoves what stands or lies in its way, but passes over loose finds.</summary>
    private static int SlideMeets => Physics.AllLayers & ~Physics.Mask(Layers.Items, Layers.DogZones, Layers.Spikes);

    /// <summary>What can be hurt: neither the ground nor what lies loose in it.</summary>
    private static int LoopMeets => Physics.AllLayers
        & ~Physics.Mask(Layers.Map, Layers.Items, Layers.Stones, Layers.DogZones, Layers.Spikes, Layers.Footing);

    private static Slide BuildSliding()
    {
        var root = new SceneObject("MoveBlock") { Layer = Layers.Stones };
        var tuning = BlockTuning.Current;
        var body = root.Add(new Body { GravityScale = 0, Mass = SlideMass, Locks = Slide.AlongX });
        root.Add(new BoxCollider { Size = new Vector2(SlideSize), Meets = SlideMeets, Friction = 0 });
        var spikes = AddPicture(root, "Spikes", "slide-spikes", order: 0);
        AddPicture(root, "Body", "slide-body", order: 1);
        foreach (var part in root.Children)
            part.LocalScale = new Vector2(SlideLook);

        return root.Add(new Slide
        {
            rb = body,
            spikePart = spikes,
            guidForObject = root.Add(new GuidForObject("2c3e958c-10f1-45d2-91c2-5f0ec0bc64b5")),
            speedMove = tuning.SlideSpeed,
            _damage = tuning.Damage,
        });
    }

    private static Loop BuildLooping()
    {
        var root = new SceneObject("MoveRoundBlock");
        var tuning = BlockTuning.Current;
        var body = root.Add(new Body { Kind = BodyKind.Kinematic, GravityScale = 0 });
        root.Add(new CircleCollider { Radius = LoopRadius, IsZone = true, Meets = LoopMeets });
        var spikes = AddPicture(root, "Spikes", "loop-spikes", order: 0);
        AddPicture(root, "Body", "loop-body", order: 1);
        return root.Add(new Loop
        {
            rb = body,
            spikePart = spikes,
            guidForObject = root.Add(new GuidForObject("55941a86-ea20-4350-b3d6-ffd5aa62c5be")),
            speedMove = tuning.LoopSpeed,
            _damage = tuning.Damage,
        });
    }

    private static SceneObject AddPicture(SceneObject root, string name, string sprite, int order)
    {
        var part = root.AddChild(name);
        part.Add(new SpriteVisual(Assets.Sprite(Art + sprite)) { SortingLayer = SortingLayers.Stones, Order = order });
        return part;
    }
}
