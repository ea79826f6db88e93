using System.Numerics;
using Engine.Core;
using Engine.Objects;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// A shape that touches other colliders. It rides on the nearest <see cref="Rigidbody2D"/> of its object or its parents
/// (found when it is enabled); without one it stands still where its transform is (ground, walls), following the
/// transform when code moves it. It is in the world while it is enabled on an active object, and its object's layer
/// decides what it touches (see <see cref="Physics2D"/>). Sizes and offsets are in pixels of its object's space, so they
/// scale and mirror with the object: size, offset and radius changes apply at once, scale, layer and transform changes
/// at the next step.
/// </summary>
/// <remarks>
/// Contacts are reported after the step to <see cref="ITriggerEnter2D"/> and <see cref="ICollisionEnter2D"/> components
/// of the collider's object and of its body's object. Contacts need at least one dynamic body: a trigger on a kinematic
/// body never sees another kinematic body or a collider without a body. Solid shapes keep a skin of about a pixel, so
/// a box resting on a floor stands 1 to 2 px above it.
/// </remarks>
public abstract class Collider2D : Component
{
    /// <summary>Friction of a new collider; set 0 on bodies whose code sets their walking speed.</summary>
    public const float DefaultFriction = 0.4f;

    /// <summary>Smallest size a shape is built with, in pixels, so a zero size can't break the solver.</summary>
    private protected const float MinimumSize = 0.5f;

    /// <summary>
    /// Density shapes are built with. Aether only works out a shape's centroid when it has a density, and its box-on-box
    /// test starts its search for the touching face from the line between the two centroids: with none it takes the
    /// body's origin, so a box whose edge runs through its origin met the other side's far face and fell through.
    /// Bodies keep a mass of 1 whatever their shapes (see <see cref="Rigidbody2D"/>).
    /// </summary>
    private protected const float ShapeDensity = 1f;

    private const float Tolerance = 1e-3f;

    private bool _isTrigger;
    private Vector2 _offset;
    private float _friction = DefaultFriction;
    private float _bounciness;
    private Rigidbody2D? _rigidbody;
    private Body? _host;
    private Body? _staticBody;
    private bool _live;
    private int _builtLayer = -1;
    private int _group;
    private bool _warnedReserved;
    private Vector2 _syncedPosition;
    private float _syncedRotation;

    /// <summary>Reports touching without pushing (both sides get <see cref="ITriggerEnter2D"/>).</summary>
    public bool isTrigger
    {
        get => _isTrigger;
        set => _isTrigger = value;
    }

    /// <summary>Centre of the shape in the object's own space, in pixels.</summary>
    public Vector2 offset
    {
        get => _offset;
        set
        {
            _offset = value;
            PhysicsWorld.Request(this);
        }
    }

    /// <summary>Friction against other solid colliders (the two values are mixed as a geometric mean).</summary>
    public float friction
    {
        get => _friction;
        set
        {
            _friction = value;
            if (Fixture is not null)
                Fixture.Friction = value;
        }
    }

    /// <summary>
    /// Bounce against other solid colliders, 0 to 1 (the larger of the two counts). Slow bounces under gravity are
    /// dropped so a body up to 0.9 comes to rest; above that it keeps bouncing, as a perfectly bouncy one does.
    /// </summary>
    public float bounciness
    {
        get => _bounciness;
        set
        {
            _bounciness = value;
            if (Fixture is not null)
                Fixture.Restitution = value;
        }
    }

    /// <summary>
    /// Colliders sharing a group other than 0 never touch each other, whatever their layers: they are never paired,
    /// so they cost the step nothing (e.g. a side's shots and that side's fighters). 0, the default, is no group;
    /// groups are 1 to <see cref="MaxCollisionGroup"/>. A change applies at the next step.
    /// </summary>
    public int collisionGroup
    {
        get => _group;
        set
        {
            if (value is < 0 or > MaxCollisionGroup)
                throw new ArgumentOutOfRangeException(nameof(value), value, $"Collision groups are 0 to {MaxCollisionGroup}.");
            if (_group == value)
                return;
            _group = value;
            if (Fixture is not null && _live)
                Fixture.CollisionGroup = (short)-value;
        }
    }

    /// <summary>The largest <see cref="collisionGroup"/>.</summary>
    public const int MaxCollisionGroup = short.MaxValue;

    /// <summary>The body carrying this collider, or null when it stands alone.</summary>
    public Rigidbody2D? attachedRigidbody => _rigidbody;

    internal Fixture? Fixture { get; private set; }

    /// <summary>Index in the world's list of colliders without a body, or -1.</summary>
    internal int StaticIndex { get; set; } = -1;

    /// <summary>Enabled and its body is in the world: it touches things and queries find it.</summary>
    internal bool InWorld => _live && _host is not null && ReferenceEquals(_host.World, PhysicsWorld.World);

    /// <summary>The collider that owns a fixture, or null for a fixture it has since replaced.</summary>
    internal static Collider2D? Of(Fixture fixture) =>
        fixture.Tag is Collider2D collider && ReferenceEquals(collider.Fixture, fixture) ? collider : null;

    protected internal override void OnEnable() => PhysicsWorld.Request(this);

    protected internal override void OnDisable() => PhysicsWorld.Request(this);

    protected internal override void OnDestroy()
    {
        PhysicsWorld.Request(this);
        _staticBody = null;
    }

    /// <summary>Brings the fixture in line with the component: on the right body, enabled or not, the right shape.</summary>
    internal void Sync()
    {
        if (!isActiveAndEnabled)
        {
            SetLive(false);
            return;
        }
        var body = FindRigidbody();
        if (Fixture is null || !ReferenceEquals(body, _rigidbody))
            Rehost(body);
        SetLive(true);
        RefreshShape();
    }

    /// <summary>Rebuilds the shape when its size, offset or its object's scale changed, and the filter when the layer did.</summary>
    internal void RefreshShape()
    {
        if (Fixture is null || _host is null)
            return;
        if (_builtLayer != gameObject.layer)
            ApplyFilter();
        ComputeFrame(out var center, out var angle, out var scale);
        if (!UpdateGeometry(center, angle, scale))
            return;
        ApplyShape(Fixture.Shape);
        if (ReferenceEquals(_host.World, PhysicsWorld.World) && !PhysicsWorld.IsLocked)
        {
            // Same pose again: the broad phase picks up the new shape, touching contacts stay.
            var position = _host.Position;
            _host.SetTransformIgnoreContacts(ref position, _host.Rotation);
        }
    }

    /// <summary>Before a step, for a collider without a body: follow its transform if code moved it.</summary>
    internal void PrepareStaticStep()
    {
        var t = transform;
        var current = t.position;
        var rotation = t.rotation;
        if (MathF.Abs(current.X - _syncedPosition.X) > Tolerance || MathF.Abs(current.Y - _syncedPosition.Y) > Tolerance
            || MathF.Abs(rotation - _syncedRotation) > Tolerance)
            PlaceStaticBody(current, rotation);
        RefreshShape();
    }

    /// <summary>Sets the collision filter from the object's layer (nothing while disabled).</summary>
    internal void ApplyFilter()
    {
        if (Fixture is null)
            return;
        var layer = gameObject.layer;
        _builtLayer = layer;
        if (!_live)
        {
            Fixture.CollisionCategories = Category.None;
            Fixture.CollidesWith = Category.None;
            return;
        }
        if (layer == Physics2D.ReservedLayer && !_warnedReserved)
        {
            _warnedReserved = true;
            Log.Warning($"{GetType().Name} on {name} is on layer {Physics2D.ReservedLayer}, which touches nothing.");
        }
        Fixture.CollisionCategories = Physics2D.CategoryOf(layer);
        Fixture.CollidesWith = Physics2D.CollidesWithOf(layer);
        // Aether's negative groups are the ones that never collide.
        Fixture.CollisionGroup = (short)-_group;
    }

    /// <summary>Whether the shape overlaps a circle (world metres), after the broad phase found it near.</summary>
    internal abstract bool Overlaps(AetherVector2 center, float radius);

    /// <summary>Takes the shape's new geometry (host-body metres); false when nothing changed.</summary>
    private protected abstract bool UpdateGeometry(AetherVector2 center, float angle, Vector2 scale);

    /// <summary>A new Aether shape of the current geometry.</summary>
    private protected abstract Shape CreateShape();

    /// <summary>Writes the current geometry into the existing shape.</summary>
    private protected abstract void ApplyShape(Shape shape);

    /// <summary>The host body's pose, for shape tests.</summary>
    private protected Body Host => _host!;

    private void ComputeFrame(out AetherVector2 center, out float angle, out Vector2 scale)
    {
        var t = transform;
        var hostTransform = _rigidbody is not null ? _rigidbody.transform : t;
        var hostRotation = hostTransform.rotation;
        var d = t.TransformPoint(_offset) - hostTransform.position;
        var radians = -Physics2D.ToRadians(hostRotation);
        var (sin, cos) = MathF.SinCos(radians);
        var local = new Vector2(d.X * cos - d.Y * sin, d.X * sin + d.Y * cos);
        center = Physics2D.ToMeters(local);
        angle = Physics2D.ToRadians(t.rotation - hostRotation);
        scale = Vector2.Abs(t.lossyScale);
    }

    private void Rehost(Rigidbody2D? body)
    {
        SetLive(false);
        if (Fixture is not null && _host is not null && ReferenceEquals(_host.World, PhysicsWorld.World))
        {
            _host.Remove(Fixture);
            _rigidbody?.KeepUnitMass();
        }
        // A fixture on a body outside the world can't be taken off it: it stays there, filtered out and disowned.
        Fixture = null;
        _staticBody = null;

        _rigidbody = body;
        _host = body?.Body ?? (_staticBody = new Body { BodyType = BodyType.Static, IgnoreCCD = true, Tag = this });
        ComputeFrame(out var center, out var angle, out var scale);
        UpdateGeometry(center, angle, scale);
        var fixture = new Fixture(CreateShape())
        {
            Tag = this,
            Friction = _friction,
            Restitution = _bounciness,
        };
        _host.Add(fixture);
        _rigidbody?.KeepUnitMass();
        Fixture = fixture;
        ApplyFilter();
    }

    private void SetLive(bool live)
    {
        if (_live == live || Fixture is null)
            return;
        _live = live;
        if (_rigidbody is not null)
        {
            if (live)
                _rigidbody.Colliders.Add(this);
            else
                _rigidbody.Colliders.Remove(this);
        }
        else if (_staticBody is not null)
        {
            if (live)
            {
                PhysicsWorld.AddStatic(this, _staticBody);
                PlaceStaticBody(transform.position, transform.rotation);
            }
            else
            {
                PhysicsWorld.RemoveStatic(this, _staticBody);
            }
        }
        ApplyFilter();
    }

    private void PlaceStaticBody(Vector2 position, float rotation)
    {
        _syncedPosition = position;
        _syncedRotation = rotation;
        if (_staticBody is null || !ReferenceEquals(_staticBody.World, PhysicsWorld.World))
            return;
        var meters = Physics2D.ToMeters(position);
        _staticBody.SetTransform(ref meters, Physics2D.ToRadians(rotation));
    }

    private Rigidbody2D? FindRigidbody()
    {
        for (var t = transform; t is not null; t = t.parent)
        {
            var body = t.gameObject.GetComponent<Rigidbody2D>();
            if (body is not null)
                return body;
        }
        return null;
    }
}
