namespace Offcuts.Engine;

/// <summary>Places a scene object in space and in the tree. Enumerating it gives a snapshot of its children.</summary>
public class Transform : Component
{
    private Transform[] _children = [];
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;

    internal Transform() { }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>A snapshot of the children in order; adding, moving or destroying them does not disturb it.</summary>
    public IReadOnlyList<Transform> Children => _children;

    public int ChildCount => _children.Length;

    /// <summary>Setting it takes the object out of its siblings and inserts it there, or last when out of range.</summary>
    public int SiblingIndex
    {
        get => Array.IndexOf(Siblings, this);
        set
        {
            var index = value < 0 || value >= Siblings.Length ? Siblings.Length - 1 : value;
            if (index == SiblingIndex || SiblingIndex < 0)
                return;

            var others = Without(Siblings, this);
            Siblings = [.. others.AsSpan(0, index), this, .. others.AsSpan(index)];
            Parent?.AnnounceChildren();
        }
    }

    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Invalidate();
        }
    }

    /// <summary>Degrees about each axis, applied z, x, y. They read back as set, brought into [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set
        {
            _localEuler = Angles.Normalize(value);
            _localRotation = Quaternion.FromEuler(_localEuler);
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEuler = _localRotation.EulerAngles;
            Invalidate();
        }
    }

    /// <summary>The local turn in the plane, in degrees counter-clockwise.</summary>
    public float LocalAngle
    {
        get => _localEuler.Z;
        set => LocalEulerAngles = _localEuler with { Z = value };
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Invalidate();
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    // Turns in the plane add up, which keeps them exact; only real 3D turns go through quaternions.
    public Vector3 EulerAngles
    {
        get
        {
            var inherited = Parent?.EulerAngles ?? Vector3.Zero;
            return AddsUp(inherited, _localEuler) ? Angles.Normalize(inherited + _localEuler) : Rotation.EulerAngles;
        }
        set
        {
            var inherited = Parent?.EulerAngles ?? Vector3.Zero;
            if (AddsUp(inherited, value))
                LocalEulerAngles = value - inherited;
            else
                Rotation = Quaternion.FromEuler(value);
        }
    }

    /// <summary>The product of the scales down the tree; exact unless a turn lies under an uneven scale.</summary>
    public Vector3 WorldScale => Parent is null ? _localScale : Parent.WorldScale * _localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(_localScale);
                if (_localEuler != Vector3.Zero)
                    local *= Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isStale = false;
            }

            return ref _localToWorld;
        }
    }

    /// <summary><see cref="LocalToWorld"/> as seen along z.</summary>
    internal Matrix3x2 LocalToPlane
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    private Transform[] Siblings
    {
        get => Parent?._children ?? Stage.RootTransforms;
        set
        {
            if (Parent is null)
                Stage.RootTransforms = value;
            else
                Parent._children = value;
        }
    }

    public Transform GetChild(int index) => _children[index];

    public ReadOnlySpan<Transform>.Enumerator GetEnumerator() => new ReadOnlySpan<Transform>(_children).GetEnumerator();

    /// <summary>The descendant, hidden or not, at a slash-separated path of names; ".." steps up.</summary>
    public Transform? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
            node = name == ".." ? node?.Parent : node?._children.FirstOrDefault(child => child.SceneObject.Name == name);
        return node;
    }

    /// <summary>True for the ancestor itself, too.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root of the running scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsGone)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{SceneObject} cannot become a child of its own descendant.");

        var (position, euler, scale) = (Position, EulerAngles, WorldScale);
        Detach();
        Attach(parent);
        if (keepWorldPose)
        {
            Position = position;
            EulerAngles = euler;
            LocalScale = parent is null ? scale : DivideWherePossible(scale, parent.WorldScale, _localScale);
        }

        AnnounceParent();
        parent?.AnnounceChildren();
        SceneObject.RefreshActivity();
    }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 degrees)
    {
        if (AddsUp(_localEuler, degrees))
            LocalEulerAngles = _localEuler + degrees;
        else
            LocalRotation = _localRotation * Quaternion.FromEuler(degrees);
    }

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Undoes the tree step by step, because a scale of 0 (common on z) leaves no matrix to invert.</summary>
    public Vector3 ToLocalPoint(Vector3 world) => Unscale((Parent?.ToLocalPoint(world) ?? world) - _localPosition);

    public Vector3 ToLocalVector(Vector3 world) => Unscale(Parent?.ToLocalVector(world) ?? world);

    /// <summary>Puts a freshly made or dormant tree in its place and wakes it.</summary>
    internal void AttachNew(Transform? parent)
    {
        Attach(parent);
        parent?.AnnounceChildren();
        SceneObject.RefreshActivity();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        Siblings = [.. Siblings, this];
        SceneObject.LeaveDormancy();
        Invalidate();
        FollowParent();
    }

    internal void Detach()
    {
        if (Parent is null && SceneObject.IsTemplate)
            return;

        Siblings = Without(Siblings, this);
        Parent?.AnnounceChildren();
    }

    /// <summary>The parent, or the parent's rect, has changed.</summary>
    internal virtual void FollowParent() { }

    internal virtual void CopyPoseFrom(Transform original)
    {
        (_localPosition, _localScale) = (original._localPosition, original._localScale);
        (_localEuler, _localRotation) = (original._localEuler, original._localRotation);
        Invalidate();
    }

    private static bool AddsUp(Vector3 outer, Vector3 inner) =>
        outer == Vector3.Zero || (outer is { X: 0, Y: 0 } && inner is { X: 0, Y: 0 });

    private static Transform[] Without(Transform[] all, Transform one) =>
        Array.IndexOf(all, one) is >= 0 and var index ? [.. all.AsSpan(0, index), .. all.AsSpan(index + 1)] : all;

    private static Vector3 DivideWherePossible(Vector3 value, Vector3 by, Vector3 otherwise) =>
        Vector3.ConditionalSelect(Vector3.Equals(by, Vector3.Zero), otherwise, value / by);

    private Vector3 Unscale(Vector3 offset)
    {
        if (_localEuler != Vector3.Zero)
            offset = Vector3.Transform(offset, Quaternion.Conjugate(_localRotation));
        return DivideWherePossible(offset, _localScale, Vector3.Zero);
    }

    // A stale transform has only stale descendants, so the walk can stop there.
    private void Invalidate()
    {
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.Invalidate();
    }

    private void AnnounceParent()
    {
        foreach (var component in SceneObject.Components)
            component.NotifyParentChanged();
        foreach (var child in _children)
            child.AnnounceParent();
    }

    private void AnnounceChildren()
    {
        foreach (var component in SceneObject.Components)
            component.NotifyChildrenChanged();
    }
}
