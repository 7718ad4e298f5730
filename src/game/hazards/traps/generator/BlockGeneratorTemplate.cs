using Rolling = Mudpaw.EnemyObject.BlockGenerator.MoveBlock;

namespace Mudpaw.EnemyObject.BlockGenerator;

/// <summary>Builds a generator whose stone rolls five cells to the right along the floor.</summary>
public static class BlockGeneratorTemplate
{
    private const string Look = "locations_common/stones/round-0";
    private const float StoneRadius = 0.4f;

    /// <summary>At the height of a stone that lies on the floor, so that it passes within reach of the end.</summary>
    private static readonly Vector2 PathEnd = new(5, StoneRadius - 0.5f);

    public static Template<BlockGenerator> Generator { get; } = new(Build);

    private static BlockGenerator Build()
    {
        var tuning = BlockTuning.Current.RollingStone;
        var root = new SceneObject("BlockGenerator");
        var start = root.AddChild("Start");
        var end = root.AddChild("End", PathEnd);
        var stone = root.AddChild("Stone");
        stone.Layer = Layers.Stones;
        stone.Add(new CircleCollider { Radius = StoneRadius });
        stone.AddChild("Picture").Add(new SpriteVisual(Assets.Sprite(Look)) { SortingLayer = SortingLayers.Stones });
        var rolling = stone.Add(new Rolling
        {
            rb = stone.Add(new Body()),
            speedMove = tuning.SpeedMove,
            torqueSpeed = tuning.TorqueSpeed,
            damageValue = tuning.DamageValue,
            endPoint = end,
        });

        return root.Add(new BlockGenerator
        {
            startBlock = start,
            endBlock = end,
            rollStone = rolling,
            guidForObject = root.Add(new GuidForObject("b1505222-c37b-4bb2-b26c-c193d12ad036")),
        });
    }
}
