namespace Mudpaw.Platform;

/// <summary>What a canvas needs of one object's components each frame, gathered once until they change.</summary>
internal sealed class DrawnParts
{
    public static readonly DrawnParts None = new(null, null, []);

    private DrawnParts(ElementGroup? group, ClipMask? mask, Visual[] visuals) =>
        (Group, Mask, Visuals) = (group, mask, visuals);

    public ElementGroup? Group { get; }

    public ClipMask? Mask { get; }

    /// <summary>The visuals, in the order of the components.</summary>
    public Visual[] Visuals { get; }

    public static DrawnParts Of(IReadOnlyList<Component> components)
    {
        var (group, mask, visuals) = ((ElementGroup?)null, (ClipMask?)null, new List<Visual>());
        foreach (var component in components)
        {
            group ??= component as ElementGroup;
            mask ??= component as ClipMask;
            if (component is Visual visual)
                visuals.Add(visual);
        }

        return group is null && mask is null && visuals.Count == 0 ? None : new DrawnParts(group, mask, [.. visuals]);
    }
}
