namespace Mudpaw.World;

/// <summary>The dust and the fire of digs and blasts.</summary>
public static class GroundEffects
{
    /// <summary>Longer than any of their particles lives.</summary>
    private const float Seconds = 1.5f;

    /// <summary>A puff in a cell that is being dug.</summary>
    public static Template DigDust { get; } = new(() => Build("main/effects/dig-dust", once: true));

    /// <summary>A cell or a stone falling apart. It switches itself off, to be used again.</summary>
    public static Template DropDust { get; } = new(() => Build("main/effects/drop-dust", once: false));

    public static Template BombExplode { get; } = new(() => Build("main/effects/bomb-explode", once: true));

    /// <summary>Any other effect that plays once and goes.</summary>
    public static Template Once(string id) => new(() => Build(id, once: true));

    private static SceneObject Build(string id, bool once)
    {
        var look = Assets.Data<EffectLook>(id);
        var root = new SceneObject(id);
        foreach (var (order, style) in look.Particles.Index())
            root.Add(new ParticleVisual(style) { SortingLayer = SortingLayers.Effects, Order = order });

        var flipbook = new SpriteVisual { SortingLayer = SortingLayers.Flashes };
        root.Add(new BriefEffect(look, root.Add(flipbook), Seconds, once));
        return root;
    }
}
