using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Aether's dynamic-tree broad phase, except that it drops the pairs the contact manager would turn down anyway
/// (two fixtures of one body, no dynamic body between them, layers that don't touch) while it gathers them.
/// A crowd of shots of one side overlaps itself all the time; gathering, sorting and then refusing those pairs
/// every step cost more than the rest of the step. The pairs kept reach the contact manager in the same order
/// as before, so the simulation is unchanged.
/// </summary>
internal sealed class FilteredBroadPhase : IBroadPhase
{
    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly BroadPhaseQueryCallback _queryCallback;
    private int[] _moved = new int[64];
    private int _movedCount;

    // A pair is the larger proxy id in the high half, the smaller in the low half: sorting the numbers sorts the
    // pairs as the contact manager has always received them (by the larger id, then the smaller).
    private long[] _pairs = new long[64];
    private int _pairCount;
    private int _queryProxy;
    private Fixture? _queryFixture;

    public FilteredBroadPhase() => _queryCallback = OnQuery;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var id = _tree.AddProxy(ref aabb);
        ProxyCount++;
        BufferMove(id);
        return id;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < _movedCount; i++)
        {
            if (_moved[i] == proxyId)
                _moved[i] = -1;
        }
        ProxyCount--;
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AetherVector2 displacement)
    {
        if (_tree.MoveProxy(proxyId, ref aabb, displacement))
            BufferMove(proxyId);
    }

    public void TouchProxy(int proxyId) => BufferMove(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(AetherVector2 newOrigin) => _tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (var i = 0; i < _movedCount; i++)
        {
            _queryProxy = _moved[i];
            if (_queryProxy == -1)
                continue;
            _queryFixture = _tree.GetUserData(_queryProxy).Fixture;
            _tree.GetFatAABB(_queryProxy, out var box);
            _tree.Query(_queryCallback, ref box);
        }
        _movedCount = 0;
        _queryFixture = null;
        Array.Sort(_pairs, 0, _pairCount);
        for (var i = 0; i < _pairCount; i++)
        {
            var pair = _pairs[i];
            if (i > 0 && _pairs[i - 1] == pair)
                continue;
            callback((int)(pair & 0xFFFFFFFFL), (int)(pair >> 32));
        }
    }

    private void BufferMove(int proxyId)
    {
        if (_movedCount == _moved.Length)
            Array.Resize(ref _moved, _moved.Length * 2);
        _moved[_movedCount++] = proxyId;
    }

    private bool OnQuery(int proxyId)
    {
        if (proxyId == _queryProxy || !CanTouch(_queryFixture, _tree.GetUserData(proxyId).Fixture))
            return true;
        if (_pairCount == _pairs.Length)
            Array.Resize(ref _pairs, _pairs.Length * 2);
        var low = Math.Min(proxyId, _queryProxy);
        var high = Math.Max(proxyId, _queryProxy);
        _pairs[_pairCount++] = ((long)high << 32) | (uint)low;
        return true;
    }

    // The contact manager's own refusals that depend on nothing but the two fixtures (joints are never used here).
    private static bool CanTouch(Fixture? a, Fixture? b)
    {
        if (a is null || b is null)
            return true;
        var bodyA = a.Body;
        var bodyB = b.Body;
        if (ReferenceEquals(bodyA, bodyB))
            return false;
        if (bodyA.BodyType != BodyType.Dynamic && bodyB.BodyType != BodyType.Dynamic)
            return false;
        if (a.CollisionGroup != 0 && a.CollisionGroup == b.CollisionGroup)
            return a.CollisionGroup > 0;
        return (a.CollidesWith & b.CollisionCategories) != Category.None && (b.CollidesWith & a.CollisionCategories) != Category.None;
    }
}
