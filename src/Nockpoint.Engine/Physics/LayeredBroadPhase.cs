using System.Numerics;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// The broad phase of the physics world: one of the library's dynamic trees per layer, so a query for the layers a
/// collider meets never walks the shapes of the others (a sky full of arrows stays out of the way of a fighter's
/// parts, and of one another when their layers do not meet). The solver is offered pairs of solid fixtures only:
/// triggers stay in the trees for queries and for the trigger pass, which finds their contacts itself. Proxy ids are
/// its own; a proxy moves to another tree when its fixture's layer changes (<see cref="Refile"/>).
/// </summary>
internal sealed class LayeredBroadPhase : IBroadPhase
{
    private const int NullProxy = -1;

    private readonly DynamicTree<int>?[] _trees = new DynamicTree<int>?[PhysicsWorld2D.LayerCount];
    private readonly BroadPhaseQueryCallback _nodeCallback;
    private readonly BroadPhaseRayCastCallback _rayNodeCallback;
    private readonly BroadPhaseQueryCallback _pairCallback;
    private uint _usedLayers;

    // By proxy id: the tree it is in, its node there, and what it stands for.
    private int[] _layer = new int[256];
    private int[] _node = new int[256];
    private bool[] _moved = new bool[256];
    private FixtureProxy[] _records = new FixtureProxy[256];
    private int _nextId;
    private readonly Stack<int> _freeIds = new();

    private int[] _moveBuffer = new int[64];
    private int _moveCount;

    // Each pair as one number, the higher id above the lower: sorted, they come in the library's own pair order.
    private long[] _pairBuffer = new long[64];
    private int _pairCount;
    private int _queryProxyId;

    // The tree and the caller's callbacks of the running query (queries do not nest).
    private DynamicTree<int> _queryTree = null!;
    private BroadPhaseQueryCallback? _userQuery;
    private BroadPhaseRayCastCallback? _userRay;
    private bool _stopped;
    private float _rayLimit;

    public LayeredBroadPhase()
    {
        _nodeCallback = OnNode;
        _rayNodeCallback = OnRayNode;
        _pairCallback = OnPairCandidate;
    }

    public int ProxyCount { get; private set; }

    /// <summary>The fixture a proxy belongs to; null for a free id.</summary>
    public Fixture? FixtureOf(int proxyId) => (uint)proxyId < (uint)_nextId ? _records[proxyId].Fixture : null;

    /// <summary>Which child of its fixture's shape a proxy stands for.</summary>
    public int ChildOf(int proxyId) => _records[proxyId].ChildIndex;

    public int AddProxy(ref AABB aabb)
    {
        int id = _freeIds.Count > 0 ? _freeIds.Pop() : NewId();
        _layer[id] = 0;
        _node[id] = Tree(0).AddProxy(ref aabb);
        Tree(0).SetUserData(_node[id], id);
        _records[id] = default;
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (int i = 0; i < _moveCount; i++)
        {
            if (_moveBuffer[i] == proxyId) _moveBuffer[i] = NullProxy;
        }
        Tree(_layer[proxyId]).RemoveProxy(_node[proxyId]);
        _records[proxyId] = default;
        _moved[proxyId] = false;
        _freeIds.Push(proxyId);
        ProxyCount--;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        if (Tree(_layer[proxyId]).MoveProxy(_node[proxyId], ref aabb, displacement)) BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        _records[proxyId] = proxy;
        if (proxy.Fixture is { } fixture) Refile(proxyId, LayerOf(fixture));
    }

    public FixtureProxy GetProxy(int proxyId) => _records[proxyId];

    public void GetFatAABB(int proxyId, out AABB aabb) => Tree(_layer[proxyId]).GetFatAABB(_node[proxyId], out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        GetFatAABB(proxyIdA, out var a);
        GetFatAABB(proxyIdB, out var b);
        return AABB.TestOverlap(ref a, ref b);
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => Query(callback, ref aabb, uint.MaxValue);

    /// <summary>Calls back with every proxy of the layers in <paramref name="layerMask"/> whose padded box overlaps <paramref name="aabb"/>.</summary>
    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb, uint layerMask)
    {
        _userQuery = callback;
        _stopped = false;
        uint layers = _usedLayers & layerMask;
        while (layers != 0 && !_stopped)
        {
            int layer = BitOperations.TrailingZeroCount(layers);
            layers &= layers - 1;
            _queryTree = _trees[layer]!;
            _queryTree.Query(_nodeCallback, ref aabb);
        }
        _userQuery = null;
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        _userRay = callback;
        _stopped = false;
        var ray = input;
        uint layers = _usedLayers;
        while (layers != 0 && !_stopped)
        {
            int layer = BitOperations.TrailingZeroCount(layers);
            layers &= layers - 1;
            _queryTree = _trees[layer]!;
            _rayLimit = ray.MaxFraction;
            _queryTree.RayCast(_rayNodeCallback, ref ray);
            // A hit that clipped the ray in one tree clips it for the next.
            ray.MaxFraction = _rayLimit;
        }
        _userRay = null;
    }

    public void ShiftOrigin(AVector2 newOrigin)
    {
        foreach (var tree in _trees) tree?.ShiftOrigin(newOrigin);
    }

    /// <summary>Offers each pair of overlapping solid proxies, at least one of them moved since the last call, once, in id order.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (int i = 0; i < _moveCount; i++)
        {
            _queryProxyId = _moveBuffer[i];
            if (_queryProxyId == NullProxy || _records[_queryProxyId].Fixture is not { IsSensor: false } fixture) continue;
            GetFatAABB(_queryProxyId, out var fat);
            // Layers the fixture does not collide with would only offer pairs the contact filter turns down.
            uint layers = _usedLayers & (uint)fixture.CollidesWith;
            while (layers != 0)
            {
                int layer = BitOperations.TrailingZeroCount(layers);
                layers &= layers - 1;
                _queryTree = _trees[layer]!;
                _queryTree.Query(_pairCallback, ref fat);
            }
        }
        for (int i = 0; i < _moveCount; i++)
        {
            if (_moveBuffer[i] != NullProxy) _moved[_moveBuffer[i]] = false;
        }
        _moveCount = 0;

        Array.Sort(_pairBuffer, 0, _pairCount);
        int k = 0;
        while (k < _pairCount)
        {
            long pair = _pairBuffer[k];
            callback((int)(pair & uint.MaxValue), (int)(pair >> 32));
            k++;
            while (k < _pairCount && _pairBuffer[k] == pair) k++;
        }
    }

    /// <summary>Moves a fixture's proxies to the tree of its layer, after its collision category changed.</summary>
    public void Refile(Fixture fixture)
    {
        int layer = LayerOf(fixture);
        for (int i = 0; i < fixture.ProxyCount; i++) Refile(fixture.Proxies[i].ProxyId, layer);
    }

    private void Refile(int proxyId, int layer)
    {
        int from = _layer[proxyId];
        if (from == layer) return;
        var oldTree = Tree(from);
        oldTree.GetFatAABB(_node[proxyId], out var box);
        oldTree.RemoveProxy(_node[proxyId]);
        var tree = Tree(layer);
        _node[proxyId] = tree.AddProxy(ref box);
        tree.SetUserData(_node[proxyId], proxyId);
        _layer[proxyId] = layer;
        BufferMove(proxyId);
    }

    private static int LayerOf(Fixture fixture)
    {
        uint categories = (uint)fixture.CollisionCategories;
        return categories == 0 ? 0 : BitOperations.TrailingZeroCount(categories);
    }

    private DynamicTree<int> Tree(int layer)
    {
        if (_trees[layer] is { } tree) return tree;
        _usedLayers |= 1u << layer;
        return _trees[layer] = new DynamicTree<int>();
    }

    private int NewId()
    {
        if (_nextId == _records.Length)
        {
            Array.Resize(ref _records, 2 * _records.Length);
            Array.Resize(ref _layer, _records.Length);
            Array.Resize(ref _node, _records.Length);
            Array.Resize(ref _moved, _records.Length);
        }
        return _nextId++;
    }

    private bool OnNode(int node)
    {
        if (_userQuery!(_queryTree.GetUserData(node))) return true;
        _stopped = true;
        return false;
    }

    private float OnRayNode(ref RayCastInput input, int node)
    {
        float value = _userRay!(ref input, _queryTree.GetUserData(node));
        if (value == 0f) _stopped = true;
        else if (value > 0f && value < _rayLimit) _rayLimit = value;
        return value;
    }

    private bool OnPairCandidate(int node)
    {
        int proxyId = _queryTree.GetUserData(node);
        if (proxyId == _queryProxyId || IsSensor(proxyId)) return true;
        // When both moved, the pair is taken from the one with the higher id only.
        if (proxyId > _queryProxyId && _moved[proxyId]) return true;
        if (_pairCount == _pairBuffer.Length) Array.Resize(ref _pairBuffer, 2 * _pairBuffer.Length);
        long low = Math.Min(proxyId, _queryProxyId);
        long high = Math.Max(proxyId, _queryProxyId);
        _pairBuffer[_pairCount++] = (high << 32) | low;
        return true;
    }

    private bool IsSensor(int proxyId) => _records[proxyId].Fixture is { IsSensor: true };

    private void BufferMove(int proxyId)
    {
        _moved[proxyId] = true;
        if (_moveCount == _moveBuffer.Length) Array.Resize(ref _moveBuffer, 2 * _moveBuffer.Length);
        _moveBuffer[_moveCount++] = proxyId;
    }
}
