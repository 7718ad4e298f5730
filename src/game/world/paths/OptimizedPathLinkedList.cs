using static Mudpaw.World.CellPathfind;

namespace Mudpaw.World;

/// <summary>A list of path nodes that runs through the nodes' own links.</summary>
public sealed class OptimizedPathLinkedList
{
    private PathNode? last;

    public PathNode? First { get; private set; }

    public int Count => Nodes().Count();

    public PathNode this[int index] => Nodes().ElementAt(index);

    public void AddFirst(PathNode node) => Insert(null, node, First);

    public void AddLast(PathNode node) => Insert(last, node, null);

    /// <summary>Does nothing when the target is not in this list.</summary>
    public void AddBefore(PathNode target, PathNode node)
    {
        if (Nodes().Contains(target))
            Insert(target.prePathNode, node, target);
    }

    public void RemoveFirst() => Link(null, First?.nextPathNode);

    public void RemoveLast() => Link(last?.prePathNode, null);

    private IEnumerable<PathNode> Nodes()
    {
        for (var node = First; node is not null; node = node.nextPathNode)
            yield return node;
    }

    private void Insert(PathNode? before, PathNode node, PathNode? after)
    {
        Link(before, node);
        Link(node, after);
    }

    /// <summary>Makes two nodes neighbours; none stands for that end of the list.</summary>
    private void Link(PathNode? before, PathNode? after)
    {
        if (before is null)
            First = after;
        else
            before.nextPathNode = after;

        if (after is null)
            last = before;
        else
            after.prePathNode = before;
    }
}
