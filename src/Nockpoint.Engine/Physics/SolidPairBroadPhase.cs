using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Nockpoint.Engine.Physics;

/// <summary>
/// The library's dynamic-tree broad phase, except that it offers the solver pairs of solid fixtures only. Triggers
/// stay in the tree for queries and for the trigger pass, which finds their contacts itself; as pairs they could
/// never become solver contacts (their filter meets nothing), yet a sky full of arrows would make thousands of them
/// each step. It also tells which fixture and child a proxy is without copying the library's proxy record.
/// </summary>
internal sealed class SolidPairBroadPhase : IBroadPhase
{
    private const int NullProxy = -1;

    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly BroadPhaseQueryCallback _pairCallback;
    private Fixture?[] _fixtures = new Fixture?[256];
    private int[] _children = new int[256];
    private int[] _moveBuffer = new int[64];
    private int _moveCount;
    // Each pair as one number, the higher id above the lower: sorted, they come in the library's own pair order.
    private long[] _pairBuffer = new long[64];
    private int _pairCount;
    private int _queryProxyId;

    public SolidPairBroadPhase()
    {
        _pairCallback = OnPairCandidate;
    }

    public int ProxyCount { get; private set; }

    /// <summary>The fixture a proxy belongs to; null for a free id.</summary>
    public Fixture? FixtureOf(int proxyId) => (uint)proxyId < (uint)_fixtures.Length ? _fixtures[proxyId] : null;

    /// <summary>Which child of its fixture's shape a proxy stands for.</summary>
    public int ChildOf(int proxyId) => _children[proxyId];

    public int AddProxy(ref AABB aabb)
    {
        int id = _tree.AddProxy(ref aabb);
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
        if ((uint)proxyId < (uint)_fixtures.Length) _fixtures[proxyId] = null;
        ProxyCount--;
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AVector2 displacement)
    {
        if (_tree.MoveProxy(proxyId, ref aabb, displacement)) BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        _tree.SetUserData(proxyId, proxy);
        if (proxyId >= _fixtures.Length)
        {
            int size = Math.Max(proxyId + 1, 2 * _fixtures.Length);
            Array.Resize(ref _fixtures, size);
            Array.Resize(ref _children, size);
        }
        _fixtures[proxyId] = proxy.Fixture;
        _children[proxyId] = proxy.ChildIndex;
    }

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(AVector2 newOrigin) => _tree.ShiftOrigin(newOrigin);

    /// <summary>Offers each pair of overlapping solid proxies, at least one of them moved since the last call, once, in id order.</summary>
    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (int i = 0; i < _moveCount; i++)
        {
            _queryProxyId = _moveBuffer[i];
            if (_queryProxyId == NullProxy || IsSensor(_queryProxyId)) continue;
            _tree.GetFatAABB(_queryProxyId, out var fat);
            _tree.Query(_pairCallback, ref fat);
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

    private bool OnPairCandidate(int proxyId)
    {
        if (proxyId == _queryProxyId || IsSensor(proxyId)) return true;
        if (_pairCount == _pairBuffer.Length) Array.Resize(ref _pairBuffer, 2 * _pairBuffer.Length);
        long low = Math.Min(proxyId, _queryProxyId);
        long high = Math.Max(proxyId, _queryProxyId);
        _pairBuffer[_pairCount++] = (high << 32) | low;
        return true;
    }

    private bool IsSensor(int proxyId) => FixtureOf(proxyId) is { IsSensor: true };

    private void BufferMove(int proxyId)
    {
        if (_moveCount == _moveBuffer.Length) Array.Resize(ref _moveBuffer, 2 * _moveBuffer.Length);
        _moveBuffer[_moveCount++] = proxyId;
    }
}
