using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// Aether's dynamic-tree broad phase, except that it never offers the pairs the contact manager would turn down
/// anyway (two fixtures of one body, no dynamic body between them, layers that don't touch, one collision group).
/// Fixtures are kept in one tree per filter (categories, mask and group alike), and a search only visits the trees
/// the searching fixture's filter can touch: a crowd of one side's shots overlaps itself all the time, and walking
/// past it on every search cost more than the rest of the step. The pairs kept reach the contact manager sorted
/// by proxy id, as before.
/// </summary>
/// <remarks>
/// Proxy ids are this class's own, mapped to a tree and the id within it. A proxy is placed when Aether hands over
/// its fixture (<see cref="SetProxy"/>), and moves to another tree when its fixture's filter changed: Aether touches
/// the proxies of a fixture whose filter it changed, so the move happens before the next search.
/// </remarks>
internal sealed class FilteredBroadPhase : IBroadPhase
{
    private sealed class Bucket
    {
        public readonly DynamicTree<FixtureProxy> Tree = new();
        public Category Categories;
        public Category CollidesWith;
        public short Group;
    }

    private readonly List<Bucket> _buckets = new();
    private readonly BroadPhaseQueryCallback _queryCallback;
    private readonly BroadPhaseQueryCallback _forwardQuery;
    private readonly BroadPhaseRayCastCallback _forwardRayCast;

    // Per proxy id: its bucket (-1: not placed yet, or free), its id in that bucket's tree, its box until placed.
    private int[] _bucketOf = new int[64];
    private int[] _localOf = new int[64];
    private AABB[] _pendingBox = new AABB[64];
    private int _idCount;
    private int _freeHead = -1; // free ids are chained through _localOf

    private int[] _moved = new int[1024];
    private int[] _touched = new int[1024];
    private int _touchedCount;
    private int _movedCount;

    // A pair is the larger proxy id in the high half, the smaller in the low half: sorting the numbers sorts the
    // pairs as the contact manager has always received them (by the larger id, then the smaller).
    private long[] _pairs = new long[1024];
    private int _pairCount;
    private int _queryProxy;
    private Fixture? _queryFixture;
    private Bucket? _visited;

    private BroadPhaseQueryCallback? _outerQuery;
    private BroadPhaseRayCastCallback? _outerRayCast;
    private bool _stopped;
    private float _rayFraction;

    public FilteredBroadPhase()
    {
        _queryCallback = OnQuery;
        _forwardQuery = ForwardQuery;
        _forwardRayCast = ForwardRayCast;
    }

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        int id;
        if (_freeHead >= 0)
        {
            id = _freeHead;
            _freeHead = _localOf[id];
        }
        else
        {
            id = _idCount++;
            if (id == _bucketOf.Length)
            {
                Array.Resize(ref _bucketOf, id * 2);
                Array.Resize(ref _localOf, id * 2);
                Array.Resize(ref _pendingBox, id * 2);
            }
        }
        _bucketOf[id] = -1;
        _pendingBox[id] = aabb;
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
        var bucket = _bucketOf[proxyId];
        if (bucket >= 0)
            _buckets[bucket].Tree.RemoveProxy(_localOf[proxyId]);
        _bucketOf[proxyId] = -1;
        _localOf[proxyId] = _freeHead;
        _freeHead = proxyId;
    }

    public void MoveProxy(int proxyId, ref AABB aabb, AetherVector2 displacement)
    {
        var bucket = _bucketOf[proxyId];
        if (bucket < 0)
        {
            _pendingBox[proxyId] = aabb;
            BufferMove(proxyId);
        }
        else if (_buckets[bucket].Tree.MoveProxy(_localOf[proxyId], ref aabb, displacement))
        {
            BufferMove(proxyId);
        }
    }

    public void TouchProxy(int proxyId)
    {
        // Aether touches the proxies of a fixture whose filter it changed; the next search moves it to its new
        // tree. Not at once: a filter is set a part at a time, and the states in between need no trees of their own.
        if (_touchedCount == _touched.Length)
            Array.Resize(ref _touched, _touched.Length * 2);
        _touched[_touchedCount++] = proxyId;
        BufferMove(proxyId);
    }

    public void SetProxy(int proxyId, ref FixtureProxy proxy)
    {
        var bucket = _bucketOf[proxyId];
        if (bucket >= 0)
        {
            _buckets[bucket].Tree.SetUserData(_localOf[proxyId], proxy);
            return;
        }
        Place(proxyId, ref _pendingBox[proxyId], proxy);
    }

    public FixtureProxy GetProxy(int proxyId)
    {
        var bucket = _bucketOf[proxyId];
        return bucket >= 0 ? _buckets[bucket].Tree.GetUserData(_localOf[proxyId]) : default;
    }

    public bool TestOverlap(int proxyIdA, int proxyIdB)
    {
        GetFatAABB(proxyIdA, out var a);
        GetFatAABB(proxyIdB, out var b);
        return AABB.TestOverlap(ref a, ref b);
    }

    public void GetFatAABB(int proxyId, out AABB aabb)
    {
        var bucket = _bucketOf[proxyId];
        if (bucket >= 0)
            _buckets[bucket].Tree.GetFatAABB(_localOf[proxyId], out aabb);
        else
            aabb = _pendingBox[proxyId];
    }

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => Query(callback, ref aabb, Category.All);

    /// <summary>Like <see cref="Query(BroadPhaseQueryCallback, ref AABB)"/>, but only over fixtures in one of <paramref name="categories"/>.</summary>
    internal void Query(BroadPhaseQueryCallback callback, ref AABB aabb, Category categories)
    {
        RebucketTouched();
        _outerQuery = callback;
        _stopped = false;
        for (var i = 0; i < _buckets.Count && !_stopped; i++)
        {
            var bucket = _buckets[i];
            if ((bucket.Categories & categories) == Category.None)
                continue;
            _visited = bucket;
            bucket.Tree.Query(_forwardQuery, ref aabb);
        }
        _visited = null;
        _outerQuery = null;
    }

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input)
    {
        RebucketTouched();
        _outerRayCast = callback;
        _stopped = false;
        _rayFraction = input.MaxFraction;
        for (var i = 0; i < _buckets.Count && !_stopped; i++)
        {
            // A hit in one tree clips the ray for the trees after it.
            var clipped = input;
            clipped.MaxFraction = _rayFraction;
            _visited = _buckets[i];
            _visited.Tree.RayCast(_forwardRayCast, ref clipped);
        }
        _visited = null;
        _outerRayCast = null;
    }

    public void ShiftOrigin(AetherVector2 newOrigin)
    {
        for (var i = 0; i < _buckets.Count; i++)
            _buckets[i].Tree.ShiftOrigin(newOrigin);
    }

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        RebucketTouched();
        _pairCount = 0;
        for (var i = 0; i < _movedCount; i++)
        {
            _queryProxy = _moved[i];
            if (_queryProxy == -1 || _bucketOf[_queryProxy] < 0)
                continue;
            var own = _buckets[_bucketOf[_queryProxy]];
            _queryFixture = own.Tree.GetUserData(_localOf[_queryProxy]).Fixture;
            own.Tree.GetFatAABB(_localOf[_queryProxy], out var box);
            for (var b = 0; b < _buckets.Count; b++)
            {
                var other = _buckets[b];
                if (!FiltersTouch(own.Categories, own.CollidesWith, own.Group, other))
                    continue;
                _visited = other;
                other.Tree.Query(_queryCallback, ref box);
            }
        }
        _movedCount = 0;
        _queryFixture = null;
        _visited = null;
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

    private void Place(int proxyId, ref AABB box, FixtureProxy proxy)
    {
        var index = BucketFor(proxy.Fixture);
        var tree = _buckets[index].Tree;
        var local = tree.AddProxy(ref box);
        tree.SetUserData(local, proxy);
        _bucketOf[proxyId] = index;
        _localOf[proxyId] = local;
    }

    // Fixtures whose filter changed go to their new trees before a search, so it finds them there.
    private void RebucketTouched()
    {
        for (var i = 0; i < _touchedCount; i++)
            Rebucket(_touched[i]);
        _touchedCount = 0;
    }

    // Moves a proxy to the tree of its fixture's filter when that changed; its fat box goes with it.
    private void Rebucket(int proxyId)
    {
        // A proxy removed since it was touched is free (-1), or placed afresh under its current filter.
        var index = _bucketOf[proxyId];
        if (index < 0)
            return;
        var bucket = _buckets[index];
        var local = _localOf[proxyId];
        var proxy = bucket.Tree.GetUserData(local);
        var fixture = proxy.Fixture;
        if (fixture is null || Matches(bucket, fixture))
            return;
        bucket.Tree.GetFatAABB(local, out var box);
        bucket.Tree.RemoveProxy(local);
        Place(proxyId, ref box, proxy);
    }

    private int BucketFor(Fixture? fixture)
    {
        var categories = fixture?.CollisionCategories ?? Category.All;
        var collidesWith = fixture?.CollidesWith ?? Category.All;
        var group = fixture?.CollisionGroup ?? 0;
        for (var i = 0; i < _buckets.Count; i++)
        {
            var b = _buckets[i];
            if (b.Categories == categories && b.CollidesWith == collidesWith && b.Group == group)
                return i;
        }
        _buckets.Add(new Bucket { Categories = categories, CollidesWith = collidesWith, Group = group });
        return _buckets.Count - 1;
    }

    private static bool Matches(Bucket bucket, Fixture fixture) =>
        bucket.Categories == fixture.CollisionCategories && bucket.CollidesWith == fixture.CollidesWith && bucket.Group == fixture.CollisionGroup;

    // The contact manager's filter, for every fixture of two trees at once.
    private static bool FiltersTouch(Category categories, Category collidesWith, short group, Bucket other)
    {
        if (group != 0 && group == other.Group)
            return group > 0;
        return (collidesWith & other.Categories) != Category.None && (other.CollidesWith & categories) != Category.None;
    }

    private bool OnQuery(int localId)
    {
        var proxy = _visited!.Tree.GetUserData(localId);
        var proxyId = proxy.ProxyId;
        if (proxyId == _queryProxy || !CanTouch(_queryFixture, proxy.Fixture))
            return true;
        if (_pairCount == _pairs.Length)
            Array.Resize(ref _pairs, _pairs.Length * 2);
        var low = Math.Min(proxyId, _queryProxy);
        var high = Math.Max(proxyId, _queryProxy);
        _pairs[_pairCount++] = ((long)high << 32) | (uint)low;
        return true;
    }

    private bool ForwardQuery(int localId)
    {
        if (_outerQuery!(_visited!.Tree.GetUserData(localId).ProxyId))
            return true;
        _stopped = true;
        return false;
    }

    private float ForwardRayCast(ref RayCastInput input, int localId)
    {
        var value = _outerRayCast!(ref input, _visited!.Tree.GetUserData(localId).ProxyId);
        if (value == 0f)
            _stopped = true;
        else if (value > 0f && value < _rayFraction)
            _rayFraction = value;
        return value;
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
