using System.Numerics;
using Engine.Objects;
using nkast.Aether.Physics2D.Dynamics;

namespace Engine.Physics;

/// <summary>
/// A simulated body. The colliders on its object and its children (up to the next body) move with it.
/// It is in the world while it is enabled on an active object: a disabled, pooled or destroyed object has no body
/// in the world, and a body that leaves the world stops (its velocity and pending force are dropped).
/// After each step the body's position is written to its transform; moving the transform from code teleports it.
/// Bodies never rotate by themselves: the transform's rotation is kept.
/// </summary>
/// <remarks>
/// Contacts need at least one dynamic body: two kinematic bodies, or a kinematic body and a collider without a body,
/// never touch, triggers included. Shots and pickups that must hit fighters are dynamic bodies with
/// <see cref="gravityScale"/> 0, or use <see cref="Physics2D.OverlapCircle"/>.
/// There is no continuous collision: a body moves a whole step's travel at once (40 px at 2000 px/s), and a floor or
/// wall stops it only while that travel is under half of the body's size along its motion plus the floor's thickness.
/// Every dynamic body weighs 1, whatever the size of its colliders.
/// </remarks>
public sealed class Rigidbody2D : Component
{
    private const float Tolerance = 1e-3f;
    private static readonly List<Collider2D> Scratch = new();

    private RigidbodyType2D _bodyType;
    private float _gravityScale = 1f;
    private Vector2 _velocity;
    private Vector2 _force;
    private Vector2 _syncedPosition;
    private float _syncedRotation;
    private Vector2 _previousPosition;
    private Vector2 _drawnPosition;
    private bool _drawn;

    /// <summary>Made by <see cref="GameObject.AddComponent{T}"/>.</summary>
    public Rigidbody2D()
    {
        Body = new Body
        {
            BodyType = BodyType.Dynamic,
            FixedRotation = true,
            SleepingAllowed = false,
            IgnoreGravity = true,
            IgnoreCCD = true,
            Tag = this,
        };
    }

    /// <summary>Dynamic (default) or kinematic.</summary>
    public RigidbodyType2D bodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value)
                return;
            _bodyType = value;
            if (InWorld)
            {
                Body.BodyType = ToAether(value);
                KeepUnitMass();
            }
        }
    }

    /// <summary>Share of <see cref="Physics2D.gravity"/> this body feels (dynamic bodies only); 0 floats.</summary>
    public float gravityScale
    {
        get => _gravityScale;
        set => _gravityScale = value;
    }

    /// <summary>
    /// Drawn positions are smoothed between the last two steps, so 50 steps a second look smooth at 60 frames.
    /// FixedUpdate and Update read the simulated position; LateUpdate and drawing see the smoothed one.
    /// </summary>
    public bool interpolate { get; set; } = true;

    /// <summary>
    /// For a kinematic body: it goes wherever its transform is, so as a child it travels with its parent.
    /// Physics doesn't write its transform back.
    /// </summary>
    public bool followParent { get; set; }

    /// <summary>Velocity in px/s.</summary>
    public Vector2 velocity
    {
        get => InWorld ? Physics2D.ToPixels(Body.LinearVelocity) : _velocity;
        set
        {
            if (InWorld)
                Body.LinearVelocity = Physics2D.ToMeters(value);
            else
                _velocity = value;
        }
    }

    /// <summary>
    /// The simulated position in world pixels. Setting it moves the body and its transform at once, without travelling
    /// (blinks) and without smoothing.
    /// </summary>
    public Vector2 position
    {
        get => InWorld ? Physics2D.ToPixels(Body.Position) : transform.position;
        set
        {
            RestoreDrawnPose();
            transform.position = value;
            if (InWorld && !PhysicsWorld.IsLocked)
                Teleport(value, transform.rotation);
        }
    }

    internal Body Body { get; }

    /// <summary>Enabled colliders carried by this body.</summary>
    internal List<Collider2D> Colliders { get; } = new();

    /// <summary>Index in the world's body list, or -1.</summary>
    internal int WorldIndex { get; set; } = -1;

    internal bool InWorld => WorldIndex >= 0;

    internal bool Follows => followParent && _bodyType == RigidbodyType2D.Kinematic;

    /// <summary>
    /// Gives a dynamic body mass 1 centred on its origin again. Aether sums a mass from the shapes' density whenever
    /// a shape is added or removed or the body type changes; bodies here weigh 1 whatever their size.
    /// </summary>
    internal void KeepUnitMass()
    {
        if (Body.BodyType != BodyType.Dynamic)
            return;
        if (Body.Mass != 1f)
            Body.Mass = 1f;
        if (Body.LocalCenter != default)
            Body.LocalCenter = default;
    }

    /// <summary>A push over the next physics step on mass 1: the velocity changes by force × step (px/s).</summary>
    public void AddForce(Vector2 force) => _force += force;

    protected internal override void Awake()
    {
        // Colliders already enabled in this subtree (static until now) move onto this body.
        gameObject.GetComponentsInChildren(Scratch);
        foreach (var collider in Scratch)
            PhysicsWorld.Request(collider);
        Scratch.Clear();
    }

    protected internal override void OnEnable() => PhysicsWorld.Request(this);

    protected internal override void OnDisable()
    {
        _force = Vector2.Zero;
        _velocity = Vector2.Zero;
        PhysicsWorld.Request(this);
    }

    protected internal override void OnDestroy()
    {
        // Colliders left behind find another body, or stand alone.
        Scratch.AddRange(Colliders);
        foreach (var collider in Scratch)
            PhysicsWorld.Request(collider);
        Scratch.Clear();
    }

    /// <summary>Enters or leaves the world as the component's state says.</summary>
    internal void Sync()
    {
        var want = isActiveAndEnabled;
        if (want == InWorld)
            return;
        if (want)
            Enter();
        else
            Leave();
    }

    /// <summary>Before a step: follow code that moved the transform, refresh colliders, apply gravity and force.</summary>
    internal void PrepareStep(float dt)
    {
        var t = transform;
        var current = t.position;
        var rotation = t.rotation;
        if (!Near(current, _syncedPosition) || MathF.Abs(rotation - _syncedRotation) > Tolerance)
            Teleport(current, rotation);
        _previousPosition = _syncedPosition;

        for (var i = 0; i < Colliders.Count; i++)
            Colliders[i].RefreshShape();

        if (_bodyType == RigidbodyType2D.Dynamic)
        {
            var change = (Physics2D.gravity * _gravityScale + _force) * dt;
            if (change != Vector2.Zero)
                Body.LinearVelocity += Physics2D.ToMeters(change);
        }
        else if (Follows)
        {
            Body.LinearVelocity = default;
        }
        _force = Vector2.Zero;
    }

    /// <summary>After a step: write the simulated position to the transform (followers go where their transform is).</summary>
    internal void FinishStep()
    {
        if (Follows)
        {
            var t = transform;
            var target = t.position;
            var rotation = t.rotation;
            if (!Near(target, _syncedPosition) || MathF.Abs(rotation - _syncedRotation) > Tolerance)
                Teleport(target, rotation);
            return;
        }
        var simulated = Physics2D.ToPixels(Body.Position);
        transform.position = simulated;
        _syncedPosition = simulated;
    }

    /// <summary>Draws the body <paramref name="alpha"/> of the way from its previous to its current step position.</summary>
    internal void Interpolate(float alpha)
    {
        if (!interpolate || Follows || !Near(transform.position, _syncedPosition))
            return;
        var drawn = Vector2.Lerp(_previousPosition, _syncedPosition, alpha);
        transform.position = drawn;
        _drawnPosition = drawn;
        _drawn = true;
    }

    /// <summary>Puts the simulated position back after drawing, unless code has moved the transform since.</summary>
    internal void RestoreDrawnPose()
    {
        if (!_drawn)
            return;
        _drawn = false;
        if (Near(transform.position, _drawnPosition))
            transform.position = _syncedPosition;
    }

    private void Enter()
    {
        RestoreDrawnPose();
        PhysicsWorld.AddBody(this);
        Body.BodyType = ToAether(_bodyType);
        KeepUnitMass();
        Teleport(transform.position, transform.rotation);
        Body.LinearVelocity = Physics2D.ToMeters(_velocity);
        _velocity = Vector2.Zero;
    }

    private void Leave()
    {
        RestoreDrawnPose();
        Body.LinearVelocity = default;
        PhysicsWorld.RemoveBody(this);
    }

    private void Teleport(Vector2 worldPosition, float rotation)
    {
        var meters = Physics2D.ToMeters(worldPosition);
        Body.SetTransform(ref meters, Physics2D.ToRadians(rotation));
        Body.Awake = true;
        _syncedPosition = worldPosition;
        _syncedRotation = rotation;
        _previousPosition = worldPosition;
        _drawn = false;
    }

    private static bool Near(Vector2 a, Vector2 b) => MathF.Abs(a.X - b.X) <= Tolerance && MathF.Abs(a.Y - b.Y) <= Tolerance;

    private static BodyType ToAether(RigidbodyType2D type) =>
        type == RigidbodyType2D.Kinematic ? BodyType.Kinematic : BodyType.Dynamic;
}
