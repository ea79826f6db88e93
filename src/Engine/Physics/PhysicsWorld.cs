using System.Numerics;
using Engine.Core;
using Engine.Objects;
using Engine.Timing;
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The simulation behind <see cref="Rigidbody2D"/> and <see cref="Collider2D"/>: one Aether world, stepped by
/// <see cref="EngineLoop"/>. Triggers are solid fixtures whose contacts are switched off before solving (Aether's own
/// sensors allocate on every overlap test), and continuous collision is off, so a step allocates nothing.
/// </summary>
internal static class PhysicsWorld
{
    // Resting bounces: a bounce must close faster than this many gravity steps (see CutRestingBounce).
    private const float MinRestingBounceSteps = 3f;
    private const float MaxRestingBounceSteps = 12.5f;
    private const float BounceDecayMargin = 1.25f;

    private static readonly BeginContactDelegate BeginContactHandler = OnBeginContact;
    private static readonly PreSolveDelegate PreSolveHandler = OnPreSolve;
    private static readonly BroadPhaseQueryCallback QueryHandler = OnQueryProxy;
    private static readonly List<Rigidbody2D> Bodies = new();
    private static readonly List<Collider2D> StaticColliders = new();
    private static readonly List<Component> Deferred = new();

    private static FilteredBroadPhase _broadPhase = null!;
    private static World _world = NewWorld();
    private static ContactPair[] _contacts = new ContactPair[64];
    private static int _contactCount;
    private static double _lastStepTime;
    private static float _stepSeconds = Time.DefaultFixedDeltaTime;

    private static AetherVector2 _queryCenter;
    private static float _queryRadius;
    private static int _queryMask;
    private static Rigidbody2D? _queryIgnore;
    private static Collider2D? _queryHit;

    internal static World World => _world;

    /// <summary>Contacts in the world: pairs of fixtures whose broad-phase boxes overlap (touching or not).</summary>
    internal static int ContactCount => _world.ContactCount;

    /// <summary>True while Aether steps: bodies and fixtures can't be added, removed or switched then.</summary>
    internal static bool IsLocked => _world.IsLocked;

    /// <summary>Brings a body's world membership in line with its state now, or after the step when the world is locked.</summary>
    internal static void Request(Rigidbody2D body)
    {
        if (IsLocked)
            Deferred.Add(body);
        else
            body.Sync();
    }

    /// <summary>Brings a collider's fixture in line with its state now, or after the step when the world is locked.</summary>
    internal static void Request(Collider2D collider)
    {
        if (IsLocked)
            Deferred.Add(collider);
        else
            collider.Sync();
    }

    internal static void AddBody(Rigidbody2D body)
    {
        _world.Add(body.Body);
        body.WorldIndex = Bodies.Count;
        Bodies.Add(body);
    }

    internal static void RemoveBody(Rigidbody2D body)
    {
        if (ReferenceEquals(body.Body.World, _world))
            _world.Remove(body.Body);
        RemoveAt(Bodies, body.WorldIndex, static (b, i) => b.WorldIndex = i);
        body.WorldIndex = -1;
    }

    internal static void AddStatic(Collider2D collider, Body staticBody)
    {
        _world.Add(staticBody);
        collider.StaticIndex = StaticColliders.Count;
        StaticColliders.Add(collider);
    }

    internal static void RemoveStatic(Collider2D collider, Body staticBody)
    {
        if (ReferenceEquals(staticBody.World, _world))
            _world.Remove(staticBody);
        RemoveAt(StaticColliders, collider.StaticIndex, static (c, i) => c.StaticIndex = i);
        collider.StaticIndex = -1;
    }

    /// <summary>Puts the simulated positions back on transforms that were smoothed for drawing (start of a frame).</summary>
    internal static void RestoreSimulatedPoses()
    {
        for (var i = 0; i < Bodies.Count; i++)
            Bodies[i].RestoreDrawnPose();
    }

    /// <summary>One physics step: sync from transforms, simulate, write back, then report the contacts it found.</summary>
    internal static void Step(float dt)
    {
        _lastStepTime = Time.timeExact;
        _stepSeconds = dt;
        for (var i = 0; i < StaticColliders.Count; i++)
            StaticColliders[i].PrepareStaticStep();
        for (var i = 0; i < Bodies.Count; i++)
            Bodies[i].PrepareStep(dt);

        try
        {
            _world.Step(dt);
        }
        catch (Exception ex)
        {
            Log.Error($"Physics step failed: {ex}");
        }
        RunDeferred();

        // Bodies that follow a transform go last: their parents have been written by then.
        for (var i = 0; i < Bodies.Count; i++)
        {
            if (!Bodies[i].Follows)
                Bodies[i].FinishStep();
        }
        for (var i = 0; i < Bodies.Count; i++)
        {
            if (Bodies[i].Follows)
                Bodies[i].FinishStep();
        }
        DispatchContacts();
    }

    /// <summary>Smooths drawn positions between the last two steps by the time passed since the last one.</summary>
    internal static void Interpolate()
    {
        if (Bodies.Count == 0)
            return;
        var alpha = (float)((Time.timeExact - _lastStepTime) / Time.fixedDeltaTime);
        alpha = Math.Clamp(alpha, 0f, 1f);
        for (var i = 0; i < Bodies.Count; i++)
            Bodies[i].Interpolate(alpha);
    }

    /// <summary>Re-applies layer filters after the collision masks changed.</summary>
    internal static void RefilterAll()
    {
        for (var i = 0; i < StaticColliders.Count; i++)
            StaticColliders[i].ApplyFilter();
        for (var i = 0; i < Bodies.Count; i++)
        {
            var colliders = Bodies[i].Colliders;
            for (var j = 0; j < colliders.Count; j++)
                colliders[j].ApplyFilter();
        }
    }

    internal static Collider2D? OverlapCircle(Vector2 point, float radius, int layerMask, Rigidbody2D? ignore)
    {
        if (!(radius >= 0f) || layerMask == 0)
            return null;
        _queryCenter = Physics2D.ToMeters(point);
        _queryRadius = radius / Physics2D.PixelsPerMeter;
        _queryMask = layerMask;
        _queryIgnore = ignore;
        _queryHit = null;
        var extent = new AetherVector2(_queryRadius, _queryRadius);
        var box = new AABB(_queryCenter - extent, _queryCenter + extent);
        // Only the trees of the layers asked for are searched.
        _broadPhase.Query(QueryHandler, ref box, (Category)layerMask);
        var hit = _queryHit;
        _queryHit = null;
        _queryIgnore = null;
        return hit;
    }

    /// <summary>A new, empty world with the default settings (tests, engine reset).</summary>
    internal static void Reset()
    {
        Bodies.Clear();
        StaticColliders.Clear();
        Deferred.Clear();
        Array.Clear(_contacts);
        _contactCount = 0;
        _lastStepTime = 0;
        _queryHit = null;
        _queryIgnore = null;
        _world = NewWorld();
        Physics2D.ResetSettings();
    }

    private static World NewWorld()
    {
        // No body uses continuous collision, so the time-of-impact pass would only walk every contact for nothing.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        // Gravity is applied per body (gravity scale), so the world's own is zero.
        _broadPhase = new FilteredBroadPhase();
        var world = new World(_broadPhase) { Gravity = AetherVector2.Zero };
        world.ContactManager.BeginContact = BeginContactHandler;
        world.ContactManager.PreSolve = PreSolveHandler;
        return world;
    }

    private static void RunDeferred()
    {
        for (var i = 0; i < Deferred.Count; i++)
        {
            switch (Deferred[i])
            {
                case Rigidbody2D body:
                    body.Sync();
                    break;
                case Collider2D collider:
                    collider.Sync();
                    break;
            }
        }
        Deferred.Clear();
    }

    private static bool OnBeginContact(Contact contact)
    {
        var a = Collider2D.Of(contact.FixtureA);
        var b = Collider2D.Of(contact.FixtureB);
        if (a is null || b is null)
            return true;
        if (_contactCount == _contacts.Length)
            Array.Resize(ref _contacts, _contacts.Length * 2);
        _contacts[_contactCount++] = new ContactPair(a, b, a.isTrigger || b.isTrigger);
        return true;
    }

    private static void OnPreSolve(Contact contact, ref Manifold oldManifold)
    {
        // A trigger reports touching but pushes nothing.
        var a = Collider2D.Of(contact.FixtureA);
        var b = Collider2D.Of(contact.FixtureB);
        if (a is null || b is null || a.isTrigger || b.isTrigger)
        {
            contact.Enabled = false;
            return;
        }
        CutRestingBounce(contact, a, b);
    }

    /// <summary>
    /// Gravity adds a whole step of speed before contacts are solved, so a body lying on a bouncy floor meets it at
    /// that speed every step and hops for ever (bounciness e settles at gravity step / (1 - e)). Bounces closing
    /// slower than a few gravity steps, more for bouncier pairs, are dropped so the hops die out; bounciness up to
    /// 0.9 comes to rest. The bounciness is mixed again each step, so a change reaches contacts already touching.
    /// </summary>
    private static void CutRestingBounce(Contact contact, Collider2D a, Collider2D b)
    {
        contact.ResetRestitution();
        var bounce = contact.Restitution;
        if (bounce <= 0f)
            return;
        var fall = MathF.Max(FallPerStep(a), FallPerStep(b));
        if (fall <= 0f)
            return;
        contact.GetWorldManifold(out var normal, out _);
        var relative = contact.FixtureB.Body.LinearVelocity - contact.FixtureA.Body.LinearVelocity;
        var closing = -(relative.X * normal.X + relative.Y * normal.Y);
        var steps = bounce < 1f ? Math.Clamp(BounceDecayMargin / (1f - bounce), MinRestingBounceSteps, MaxRestingBounceSteps) : MinRestingBounceSteps;
        if (closing < fall * steps)
            contact.Restitution = 0f;
    }

    /// <summary>Speed gravity gives the collider's body in one step, in metres per second (0 without a dynamic body).</summary>
    private static float FallPerStep(Collider2D collider)
    {
        var body = collider.attachedRigidbody;
        if (body is null || body.bodyType != RigidbodyType2D.Dynamic)
            return 0f;
        return Physics2D.gravity.Length() * MathF.Abs(body.gravityScale) * _stepSeconds / Physics2D.PixelsPerMeter;
    }

    private static bool OnQueryProxy(int proxyId)
    {
        var fixture = _broadPhase.GetProxy(proxyId).Fixture;
        var collider = fixture is null ? null : Collider2D.Of(fixture);
        if (fixture is null || collider is null || !collider.InWorld)
            return true;
        if (((int)fixture.CollisionCategories & _queryMask) == 0)
            return true;
        if (_queryIgnore is not null && ReferenceEquals(collider.attachedRigidbody, _queryIgnore))
            return true;
        if (!collider.Overlaps(_queryCenter, _queryRadius))
            return true;
        _queryHit = collider;
        return false;
    }

    /// <summary>
    /// Reports the buffered contacts. A pair is skipped when either collider left the world during an earlier report;
    /// within a pair the second side is still told when the first side's handler removed its own collider.
    /// </summary>
    private static void DispatchContacts()
    {
        for (var i = 0; i < _contactCount; i++)
        {
            var pair = _contacts[i];
            _contacts[i] = default;
            if (!pair.A.InWorld || !pair.B.InWorld)
                continue;
            Deliver(pair.A, pair.B, pair.Trigger);
            if (pair.B.InWorld)
                Deliver(pair.B, pair.A, pair.Trigger);
        }
        _contactCount = 0;
    }

    private static void Deliver(Collider2D receiver, Collider2D other, bool trigger)
    {
        var go = receiver.gameObject;
        DeliverTo(go, other, trigger);
        var body = receiver.attachedRigidbody;
        if (body is not null && !ReferenceEquals(body.gameObject, go))
            DeliverTo(body.gameObject, other, trigger);
    }

    private static void DeliverTo(GameObject go, Collider2D other, bool trigger)
    {
        var components = go.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var c = components[i];
            if (!c.isActiveAndEnabled)
                continue;
            try
            {
                if (trigger)
                    (c as ITriggerEnter2D)?.OnTriggerEnter2D(other);
                else
                    (c as ICollisionEnter2D)?.OnCollisionEnter2D(other);
            }
            catch (Exception ex)
            {
                var callback = trigger ? nameof(ITriggerEnter2D.OnTriggerEnter2D) : nameof(ICollisionEnter2D.OnCollisionEnter2D);
                Log.Error($"{c.GetType().Name}.{callback} on {c.name} failed: {ex}");
            }
        }
    }

    private static void RemoveAt<T>(List<T> list, int index, Action<T, int> setIndex)
    {
        if (index < 0 || index >= list.Count)
            return;
        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            setIndex(list[index], index);
        }
        list.RemoveAt(last);
    }
}
