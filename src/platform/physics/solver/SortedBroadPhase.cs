using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Mudpaw.Platform;

/// <summary>
/// The solver's search for pairs that may touch, with a tree for each kind of collider: a fixture that moves is looked
/// up only in the trees of kinds that it can meet. A heap of finds that pass through each other then costs what each
/// find's own surroundings hold, where a single tree would pair every find with every other before they are refused.
/// </summary>
internal sealed class SortedBroadPhase : IBroadPhase
{
    private readonly List<(ColliderKind Kind, DynamicTree<FixtureProxy> Tree)> trees = [];
    private readonly List<Slot> slots = [];
    private readonly Stack<int> freeIds = [];
    private readonly List<int> moved = [];
    private readonly List<(int, int)> pairs = [];
    private readonly BroadPhaseQueryCallback collectPair;
    private DynamicTree<FixtureProxy>? searched;
    private int searching;

    public SortedBroadPhase() => collectPair = CollectPair;

    public int ProxyCount { get; private set; }

    /// <summary>How many fixtures the searches for pairs have looked at, all told.</summary>
    public long Looked { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = freeIds.TryPop(out var free) ? free : slots.Count;
        var slot = new Slot { Pending = aabb, IsLive = true };
        if (id == slots.Count)
            slots.Add(slot);
        else
            slots[id] = slot;

        ProxyCount++;
        Touch(id);
        return id;
    }

    // The library names the fixture only after it has a proxy: the tree is picked then.
    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        var slot = slots[proxyId];
        if (slot.Tree < 0)
        {
            slot.Tree = TreeFor(ColliderKind.Of((Collider)proxy.Fixture.Tag));
            slot.TreeId = trees[slot.Tree].Tree.AddProxy(ref slot.Pending);
        }

        trees[slot.Tree].Tree.SetUserData(slot.TreeId, proxy);
        slots[proxyId] = slot;
    }

    public FixtureProxy GetProxy(int proxyId) => TreeOf(proxyId).GetUserData(slots[proxyId].TreeId);

    public void RemoveProxy(int proxyId)
    {
        var slot = slots[proxyId];
        if (slot.Tree >= 0)
        {
            // A freed node keeps what it held until it is used again, and with it a scene that is gone.
            trees[slot.Tree].Tree.SetUserData(slot.TreeId, default);
            trees[slot.Tree].Tree.RemoveProxy(slot.TreeId);
        }

        slots[proxyId] = default;
        freeIds.Push(proxyId);
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        var slot = slots[proxyId];
        if (slot.Tree < 0)
        {
            slot.Pending = aabb;
            slots[proxyId] = slot;
            Touch(proxyId);
        }
        else if (trees[slot.Tree].Tree.MoveProxy(slot.TreeId, ref aabb, displacement))
        {
            Touch(proxyId);
        }
    }

    public void TouchProxy(int proxyId) => Touch(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb)
    {
        var slot = slots[proxyId];
        if (slot.Tree < 0)
            aabb = slot.Pending;
        else
            trees[slot.Tree].Tree.GetFatAABB(slot.TreeId, out aabb);
    }

    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        GetFatAABB(proxyIdA, out var first);
        GetFatAABB(proxyIdB, out var second);
        return AABB.TestOverlap(ref first, ref second);
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        foreach (var id in moved)
        {
            var slot = slots[id];
            slots[id] = slot with { IsMoved = false };
            if (!slot.IsLive || slot.Tree < 0)
                continue;

            GetFatAABB(id, out var fat);
            var kind = trees[slot.Tree].Kind;
            searching = id;
            foreach (var (otherKind, tree) in trees)
            {
                if (!kind.CanMeet(otherKind))
                    continue;

                searched = tree;
                tree.Query(collectPair, ref fat);
            }
        }

        moved.Clear();
        pairs.Sort();
        for (var i = 0; i < pairs.Count; i++)
        {
            if (i == 0 || pairs[i] != pairs[i - 1])
                callback(pairs[i].Item1, pairs[i].Item2);
        }

        pairs.Clear();
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb)
    {
        foreach (var (_, tree) in trees)
            tree.Query(treeId => callback(tree.GetUserData(treeId).ProxyId), ref aabb);
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        foreach (var (_, tree) in trees)
            tree.RayCast((ref RayCastInput part, int treeId) => callback(ref part, tree.GetUserData(treeId).ProxyId), ref input);
    }

    public void ShiftOrigin(SolverVector newOrigin)
    {
        foreach (var (_, tree) in trees)
            tree.ShiftOrigin(newOrigin);
    }

    private bool CollectPair(int treeId)
    {
        Looked++;
        var other = searched!.GetUserData(treeId).ProxyId;
        if (other != searching)
            pairs.Add((Math.Min(other, searching), Math.Max(other, searching)));

        return true;
    }

    private void Touch(int proxyId)
    {
        var slot = slots[proxyId];
        if (slot.IsMoved)
            return;

        slots[proxyId] = slot with { IsMoved = true };
        moved.Add(proxyId);
    }

    private DynamicTree<FixtureProxy> TreeOf(int proxyId) => trees[slots[proxyId].Tree].Tree;

    private int TreeFor(ColliderKind kind)
    {
        var index = trees.FindIndex(entry => entry.Kind == kind);
        if (index >= 0)
            return index;

        trees.Add((kind, new DynamicTree<FixtureProxy>()));
        return trees.Count - 1;
    }

    /// <summary>Where a proxy is kept: its tree and its number there, or, until the fixture is named, its bounds.</summary>
    private record struct Slot
    {
        public Slot() => Tree = -1;

        public int Tree { get; set; }

        public int TreeId { get; set; }

        public AABB Pending;

        public bool IsLive { get; set; }

        public bool IsMoved { get; set; }
    }
}
