using System.Runtime.InteropServices;

namespace Suds.Engine.Scenes;

/// <summary>An object's place in the tree and in space. The world placement is worked out only when it is read.</summary>
public class Transform
{
    private List<Transform>? _children;
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _world;
    private bool _isStale = true;
    private int _version;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The children in order. Copy them before moving or destroying any at once.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(_children);

    public int ChildCount => _children?.Count ?? 0;

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The product of the scales from the root down, which ignores any shear.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    /// <summary>The object's +z in the world. Setting it turns the object upright; a zero vector is ignored.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = value.LengthSquared() > 1e-10f ? Rotations.Facing(value) : Rotation;
    }

    /// <summary>Local to world, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isStale)
                Refresh();
            return ref _world;
        }
    }

    /// <summary>A number that changes whenever the world placement may have, for those who cache something from it.</summary>
    public int Version
    {
        get
        {
            if (_isStale)
                Refresh();
            return _version;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns the object about its own axes.</summary>
    public void Rotate(float x, float y, float z) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Rotations.Euler(x, y, z));

    public void LookAt(Vector3 worldPoint) => Forward = worldPoint - Position;

    /// <summary>The descendant at a path of names such as "Canvas/Label", active or not; null when there is none.</summary>
    public Transform? Child(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in Children)
        {
            if (name.SequenceEqual(child.SceneObject.Name) && (slash < 0 ? child : child.Child(path[(slash + 1)..])) is { } found)
                return found;
        }

        return null;
    }

    public bool IsAtOrBelow(Transform other) => this == other || (Parent?.IsAtOrBelow(other) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of its scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        var scene = Root.SceneObject.RootOf;
        if (SceneObject.IsDestroyed || (parent == Parent && scene is not null))
            return;
        if (parent?.IsAtOrBelow(this) ?? false)
            throw new InvalidOperationException($"\"{SceneObject.Path}\" cannot be put below itself.");

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        LeaveParent();
        Parent = parent;
        if (parent is null)
            (scene ?? SceneLoader.ForNewObjects).Adopt(SceneObject);
        else
            (parent._children ??= []).Add(this);
        Invalidate();

        if (keepWorldPlacement)
        {
            (Position, Rotation) = (position, rotation);
            var parentScale = parent?.WorldScale ?? Vector3.One;
            if (parentScale.X * parentScale.Y * parentScale.Z != 0)
                LocalScale = scale / parentScale;
        }

        SceneObject.RefreshActivity();
    }

    /// <summary>Moves behind its siblings in the tree, which in the UI is in front of them.</summary>
    public void MakeLastChild()
    {
        if (Parent?._children is { } siblings && siblings.Remove(this))
            siblings.Add(this);
    }

    /// <summary>A new, unattached transform of the same kind and local placement.</summary>
    internal virtual Transform CopyPlacement() =>
        new() { _localPosition = _localPosition, _localRotation = _localRotation, _localScale = _localScale };

    /// <summary>Adds a child to a tree that is still being put together, without waking anything.</summary>
    internal void AttachAsleep(Transform child)
    {
        child.Parent = this;
        (_children ??= []).Add(child);
    }

    internal void LeaveParent()
    {
        // Things that come and go are near the end of the list.
        if (Parent?._children is { } siblings && siblings.LastIndexOf(this) is >= 0 and var index)
            siblings.RemoveAt(index);
        SceneObject.RootOf?.Release(SceneObject);
    }

    protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }

    // A stale transform has only stale descendants, so the walk can stop there.
    private void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        foreach (var child in Children)
            child.Invalidate();
    }

    private void Refresh()
    {
        var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
        local.Translation = LocalPosition;
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _isStale = false;
        _version++;
    }
}
