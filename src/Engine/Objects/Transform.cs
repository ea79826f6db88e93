using System.Numerics;

namespace Engine.Objects;

/// <summary>
/// Position, rotation and scale of a scene object, local to its parent; world values are composed through
/// the parent chain and cached until something up the chain changes. World space is y-up: rotation is in
/// degrees, counter-clockwise (positive turns +x towards +y). A negative x scale mirrors the object (fighters
/// face with it).
/// </summary>
/// <remarks>
/// Mirroring: an object is drawn by scaling it, then rotating it, then moving it, so a mirrored object is
/// its own drawing flipped about its own vertical axis and then turned by its rotation. World values keep
/// that meaning: an object's world pose draws exactly like a root object given its <see cref="position"/>,
/// <see cref="rotation"/> and <see cref="lossyScale"/>, and setting <see cref="rotation"/> places it so.
/// A mirror in the parent chain turns the child's own turns the other way: a child at local 30 degrees
/// under a parent scaled (-1, 1) has world rotation -30 and lossy scale (-1, 1), which is the child's
/// right-facing pose mirrored (its +x points up and to the left). So a shot spawned at a left-facing
/// fighter's attack point with that point's position and rotation, then given local scale (-1, 1), lies
/// exactly on the attack point and flies to the left, mirrored. World rotation and lossy scale are exact
/// when the scales up the chain have equal x and y sizes (signs may differ); a parent scaled unevenly and
/// rotated shears its children, which no position, rotation and scale can express.
/// </remarks>
public sealed class Transform : Component
{
    // Children in order. A child that leaves only clears its slot (no shifting of a long list of pooled copies or
    // shots); the holes are closed up before the children are next read, or once they are half the list.
    private readonly List<Transform> _children = new();
    private int _childHoles;

    // This transform's slot in its parent's _children.
    private int _siblingIndex = -1;
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    // Local scale then rotation, valid while !_linearDirty: moving an object keeps it, so moves need no sine or cosine.
    private bool _linearDirty = true;
    private Matrix3x2 _localLinear;

    // World pose, valid while !_dirty. A dirty transform's children are all dirty too.
    private bool _dirty = true;
    private bool _inverseDirty = true;
    private Matrix3x2 _world;
    private Matrix3x2 _inverse;
    private float _worldRotation;
    private Vector2 _lossyScale;

    public Transform? parent { get; private set; }

    public Vector2 localPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Degrees, counter-clockwise, relative to the parent.</summary>
    public float localRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _linearDirty = true;
            MarkDirty();
        }
    }

    public Vector2 localScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            _linearDirty = true;
            MarkDirty();
        }
    }

    public Vector2 position
    {
        get
        {
            UpdateWorld();
            return _world.Translation;
        }
        set => localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>
    /// Degrees in the world, counter-clockwise: the parent's world rotation plus this object's local one,
    /// taken the other way round under a mirrored parent (see the remarks on <see cref="Transform"/>).
    /// </summary>
    public float rotation
    {
        get
        {
            UpdateWorld();
            return _worldRotation;
        }
        set => localRotation = parent is null ? value : parent.MirrorSign * (value - parent.rotation);
    }

    /// <summary>The product of the scales up the chain; a negative x means the object shows mirrored.</summary>
    public Vector2 lossyScale
    {
        get
        {
            UpdateWorld();
            return _lossyScale;
        }
    }

    /// <summary>Maps this object's local space into the world (row-vector convention of System.Numerics).</summary>
    public Matrix3x2 localToWorldMatrix
    {
        get
        {
            UpdateWorld();
            return _world;
        }
    }

    /// <summary>Maps world points into this object's local space; a zero scale leaves only the offset to undo.</summary>
    public Matrix3x2 worldToLocalMatrix
    {
        get
        {
            UpdateWorld();
            if (_inverseDirty)
            {
                if (!Matrix3x2.Invert(_world, out _inverse))
                    _inverse = Matrix3x2.CreateTranslation(-_world.Translation);
                _inverseDirty = false;
            }
            return _inverse;
        }
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent is not null)
                t = t.parent;
            return t;
        }
    }

    /// <summary>Orders this transform among its siblings (gaps left by children that left keep the order).</summary>
    internal int SiblingIndex => _siblingIndex;

    public int childCount
    {
        get
        {
            CloseChildHoles();
            return _children.Count;
        }
    }

    internal List<Transform> Children
    {
        get
        {
            CloseChildHoles();
            return _children;
        }
    }

    public Transform GetChild(int index)
    {
        CloseChildHoles();
        return _children[index];
    }

    /// <summary>Makes room for <paramref name="capacity"/> children, so taking that many on later allocates nothing.</summary>
    public void EnsureChildCapacity(int capacity) => _children.EnsureCapacity(capacity);

    /// <summary>The direct child with this name, or null.</summary>
    public Transform? Find(string childName)
    {
        foreach (var child in Children)
        {
            if (child.name == childName)
                return child;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (ReferenceEquals(t, other))
                return true;
        }
        return false;
    }

    public Vector2 TransformPoint(Vector2 localPoint) => Vector2.Transform(localPoint, localToWorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 worldPoint) => Vector2.Transform(worldPoint, worldToLocalMatrix);

    /// <summary>
    /// Moves the object under another parent (null: scene root). With <paramref name="worldPositionStays"/>
    /// it keeps its world position, rotation and scale; without, its local values.
    /// Active flags of the moved tree follow the new parent, with their callbacks.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        var go = gameObject;
        if (!go.IsAlive || go.State == ObjectState.Template || ReferenceEquals(newParent, parent))
            return;
        if (newParent is not null)
        {
            if (!newParent.IsAlive)
                return;
            if (newParent.IsChildOf(this))
                throw new ArgumentException($"{newParent.name} is {name} or one of its children: it can't become its parent.", nameof(newParent));
            var other = newParent.gameObject.State;
            if (other != go.State)
                throw new ArgumentException($"{name} and {newParent.name} are not both scene objects or both parts of one template build.", nameof(newParent));
        }

        var worldPosition = position;
        var worldRotation = rotation;
        var worldScale = lossyScale;

        Unlink();
        var oldScene = go.Scene;
        if (newParent is null)
        {
            if (go.State == ObjectState.Live && oldScene is not null)
                oldScene.AddRoot(go);
        }
        else
        {
            Link(newParent);
            var newScene = newParent.gameObject.Scene;
            if (newScene is not null && !ReferenceEquals(newScene, oldScene))
                go.ChangeScene(newScene);
        }

        if (worldPositionStays)
        {
            position = worldPosition;
            rotation = worldRotation;
            var parentScale = newParent?.lossyScale ?? Vector2.One;
            localScale = new Vector2(
                parentScale.X != 0f ? worldScale.X / parentScale.X : _localScale.X,
                parentScale.Y != 0f ? worldScale.Y / parentScale.Y : _localScale.Y);
        }

        if (go.State == ObjectState.Live)
            go.RefreshHierarchy();
    }

    public void SetPositionAndRotation(Vector2 worldPosition, float worldRotation)
    {
        position = worldPosition;
        rotation = worldRotation;
    }

    /// <summary>Parenting of a copy still being placed: local values are kept, no callbacks.</summary>
    internal void SetParentUnborn(Transform newParent) => Link(newParent);

    /// <summary>Leaves the parent (or the scene's roots) without callbacks: for freed and discarded objects.</summary>
    internal void Detach() => Unlink();

    private void Link(Transform newParent)
    {
        parent = newParent;
        var siblings = newParent._children;
        if (newParent._childHoles > 0 && newParent._childHoles * 2 >= siblings.Count)
            newParent.CloseChildHoles();
        _siblingIndex = siblings.Count;
        siblings.Add(this);
        MarkDirty();
    }

    private void Unlink()
    {
        if (parent is null)
        {
            gameObject.RootOf?.RemoveRoot(gameObject);
            return;
        }
        var siblings = parent._children;
        var index = _siblingIndex;
        if ((uint)index >= (uint)siblings.Count || !ReferenceEquals(siblings[index], this))
            index = siblings.IndexOf(this);
        if (index >= 0)
        {
            siblings[index] = null!;
            parent._childHoles++;
        }
        _siblingIndex = -1;
        parent = null;
        MarkDirty();
    }

    // Moves the children down over the slots of those that left, keeping their order.
    private void CloseChildHoles()
    {
        if (_childHoles == 0)
            return;
        var kept = 0;
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (child is null)
                continue;
            child._siblingIndex = kept;
            _children[kept++] = child;
        }
        _children.RemoveRange(kept, _children.Count - kept);
        _childHoles = 0;
    }

    // -1 when the world pose is mirrored (x and y scales of opposite signs): turns below it show reversed.
    private float MirrorSign
    {
        get
        {
            UpdateWorld();
            return _lossyScale.X * _lossyScale.Y < 0f ? -1f : 1f;
        }
    }

    private void MarkDirty()
    {
        if (_dirty)
            return;
        _dirty = true;
        for (var i = 0; i < _children.Count; i++)
            _children[i]?.MarkDirty();
    }

    private void UpdateWorld()
    {
        if (!_dirty)
            return;
        if (_linearDirty)
        {
            _localLinear = Matrix3x2.CreateScale(_localScale) * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f));
            _linearDirty = false;
        }
        // Scale, then rotation, then the move: the move only fills the translation row.
        var local = _localLinear;
        local.Translation = _localPosition;
        if (parent is null)
        {
            _world = local;
            _worldRotation = _localRotation;
            _lossyScale = _localScale;
        }
        else
        {
            parent.UpdateWorld();
            _world = local * parent._world;
            _worldRotation = parent._worldRotation + parent.MirrorSign * _localRotation;
            _lossyScale = _localScale * parent._lossyScale;
        }
        _dirty = false;
        _inverseDirty = true;
    }
}
