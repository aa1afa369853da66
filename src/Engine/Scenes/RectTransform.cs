namespace Offcuts.Engine;

/// <summary>The transform of a UI object: a rectangle anchored in its parent's.</summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;

    internal RectTransform() => Rect = new Rect(-50, -50, 100, 100);

    /// <summary>The rectangle in local space, where the pivot is the origin.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>Where the pivot lies, measured from the same fraction of the anchors' span.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - AnchorSpan; }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            _anchoredPosition = value.XY - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The upright world rectangle round the four corners.</summary>
    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    private Rect ParentRect => Parent is RectTransform parent ? parent.Rect : default;

    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    /// <summary>Fills the parent's rectangle.</summary>
    public void Stretch()
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(Vector2.Zero, Vector2.Zero);
    }

    internal override void FollowParent()
    {
        base.LocalPosition = new Vector3(AnchorPoint + _anchoredPosition, base.LocalPosition.Z);

        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-_pivot * size, size);
        if (rect == Rect)
            return;

        Rect = rect;
        foreach (var child in this)
            child.FollowParent();
        foreach (var component in SceneObject.Components)
            component.NotifyRectChanged();
    }

    internal override void CopyPoseFrom(Transform original)
    {
        base.CopyPoseFrom(original);
        var rect = (RectTransform)original;
        (_anchorMin, _anchorMax, _pivot) = (rect._anchorMin, rect._anchorMax, rect._pivot);
        (_sizeDelta, _anchoredPosition) = (rect._sizeDelta, rect._anchoredPosition);
        FollowParent();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        FollowParent();
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;

        setting = value;
        FollowParent();
    }
}
