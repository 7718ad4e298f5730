/*
 * Turns the top row of cells into ground to walk on. topCollidersInfo says for each column whether
 * it is solid, and a change to it rebuilds the stretches, laying one collider over each run of
 * solid columns. Colliders are pooled in topColliders and reused by index.
 */
namespace Mudpaw.World;

// The lawn is walked on through one long collider for each stretch between holes.
public sealed partial class MapController
{
    /// <summary>
    /// With the offset below, the box runs from -0.5 to 0.62: level with the cell's bottom, 0.12
    /// above its top.
    /// </summary>
    private static readonly Vector2 TopCellSize = new(1, 1.12f);
    private static readonly Vector2 TopCellOffset = new(0, 0.06f);

    private readonly List<BoxCollider> topColliders = [];
    private bool[] topCollidersInfo = [];

    public bool IsTopCollider(Collider collider) => topColliders.Contains(collider);

    public void UpdateTopCollidersInfo()
    {
        topCollidersInfo = [.. Enumerable.Range(0, MAP_WIDTH).Select(x => getBC(x, 0, true) is { IsTopDoor: false })];
        UpdateTopColliders();
    }

    /// <summary>Makes a column solid or open. Does nothing until the map has loaded and has its colliders.</summary>
    public void UpdateTopCollidersInfo(int x, bool value)
    {
        if (x >= topCollidersInfo.Length)
            return;

        topCollidersInfo[x] = value;
        UpdateTopColliders();
    }

    private void UpdateTopColliders()
    {
        var used = 0;
        var start = 0;
        // Goes one past the last column, where the default false closes a run that reaches the
        // edge. Solid, solid, open, solid gives spans of 2 from column 0 and 1 from column 3.
        for (var end = 0; end <= topCollidersInfo.Length; end++)
        {
            if (topCollidersInfo.ElementAtOrDefault(end))
                continue;

            if (end > start)
                Span(used++, start, end - start);

            start = end + 1;
        }

        // Spare colliders are switched off and kept for when a new hole splits a stretch.
        for (var i = 0; i < topColliders.Count; i++)
            topColliders[i].Enabled = i < used;
    }

    private void Span(int index, int firstColumn, int columns)
    {
        if (index == topColliders.Count)
            topColliders.Add(CreateCollider());

        // Four columns from column 3 have their middle at 4.5.
        topColliders[index].Position = new Vector2(firstColumn + (columns - 1) / 2f, 0);
        topColliders[index].Size = TopCellSize with { X = columns };
    }

    private BoxCollider CreateCollider() => Object
        .AddChild(new SceneObject("Top Collider") { Layer = Layers.Map })
        .Add(new BoxCollider { Size = TopCellSize, Offset = TopCellOffset });
}
