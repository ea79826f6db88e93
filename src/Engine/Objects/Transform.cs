using System.Numerics;

namespace Engine.Objects;

/// <summary>
/// Position, rotation (degrees about the screen axis; positive turns +x towards +y) and scale of a scene object,
/// local to its parent; world values are composed through the parent chain on demand.
/// A negative x scale mirrors the object (fighters face with it).
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector2 _localPosition;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    public Transform? parent { get; private set; }

    public Vector2 localPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Degrees, relative to the parent.</summary>
    public float localRotation
    {
        get => _localRotation;
        set => _localRotation = value;
    }

    public Vector2 localScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    public Vector2 position
    {
        get => parent is null ? _localPosition : Vector2.Transform(_localPosition, parent.localToWorldMatrix);
        set => _localPosition = parent is null ? value : parent.InverseTransformPoint(value);
    }

    /// <summary>Degrees in the world: the sum of the rotations up the chain.</summary>
    public float rotation
    {
        get => parent is null ? _localRotation : _localRotation + parent.rotation;
        set => _localRotation = parent is null ? value : value - parent.rotation;
    }

    /// <summary>The product of the scales up the chain.</summary>
    public Vector2 lossyScale => parent is null ? _localScale : _localScale * parent.lossyScale;

    /// <summary>Maps this object's local space into the world (row-vector convention of System.Numerics).</summary>
    public Matrix3x2 localToWorldMatrix
    {
        get
        {
            var local = Matrix3x2.CreateScale(_localScale)
                * Matrix3x2.CreateRotation(_localRotation * (MathF.PI / 180f))
                * Matrix3x2.CreateTranslation(_localPosition);
            return parent is null ? local : local * parent.localToWorldMatrix;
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

    public int childCount => _children.Count;

    internal List<Transform> Children => _children;

    public Transform GetChild(int index) => _children[index];

    /// <summary>The direct child with this name, or null.</summary>
    public Transform? Find(string childName)
    {
        foreach (var child in _children)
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

    public Vector2 InverseTransformPoint(Vector2 worldPoint)
    {
        // A zero scale can't be undone: keep the offset only.
        return Matrix3x2.Invert(localToWorldMatrix, out var inverse)
            ? Vector2.Transform(worldPoint, inverse)
            : worldPoint - position;
    }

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
            _localScale = new Vector2(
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
        newParent._children.Add(this);
    }

    private void Unlink()
    {
        if (parent is null)
        {
            gameObject.Scene?.RemoveRoot(gameObject);
            return;
        }
        parent._children.Remove(this);
        parent = null;
    }
}
