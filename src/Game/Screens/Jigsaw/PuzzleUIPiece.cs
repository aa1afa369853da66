namespace QuarnNew;

/// <summary>
/// A piece that is dragged within a boundary, and snaps to a <see cref="PuzzleDropArea"/> nearby. Any slot takes it, but only in
/// its own does it lie square; anywhere else it sits askew, so that a misplaced piece can be told from a placed one at a glance.
/// </summary>
public class PuzzleUIPiece : UIDraggable
{
    private const float Seconds = 0.3f;

    /// <summary>How near to an area it must be dropped, as a share of its width.</summary>
    private const float SnapReach = 0.2f;

    private Tween? _snap;

    public event Action? OnDragBeginEvent;

    /// <summary>Raised with the slot once the piece has come to rest, or with -1.</summary>
    public event Action<int>? OnDragEndEvent;

    /// <summary>The rectangle that its pivot stays in.</summary>
    public RectTransform? Boundary { get; set; }

    /// <summary>Degrees counter-clockwise at which it lies when it is not in its own slot.</summary>
    public float Tilt { get; set; }

    public void SetIcon(Sprite sprite) => GetComponent<Image>()!.Sprite = sprite;

    /// <summary>Turns it square, or askew, at once or over the time that a snap takes.</summary>
    public void Lie(bool square, bool atOnce = false)
    {
        var angle = new Vector3(0, 0, square ? 0 : Tilt);
        if (atOnce) Transform.LocalEulerAngles = angle;
        else Transform.LocalRotateTo(angle, Seconds).Eased(square ? Ease.OutBack : Ease.OutQuad);
    }

    protected override bool CanDrag(ref Vector3 newPos)
    {
        if (Boundary?.WorldRect is { } bounds) newPos = new Vector3(Vector2.Clamp(newPos.XY, bounds.Min, bounds.Max), newPos.Z);
        return true;
    }

    protected override void OnDragBegin()
    {
        _snap?.Kill();
        Transform.ScaleTo(1.1f, Seconds);
        // Held, it straightens, so that how it settles is the answer to where it was put.
        Lie(square: true);
        Transform.SetAsLastSibling();
        OnDragBeginEvent?.Invoke();
    }

    protected override void OnDragEnd()
    {
        Transform.ScaleTo(1, Seconds);
        if (TouchUtility.PickUIOfType<PuzzleDropArea>(Input.PointerPosition) is [var area, ..]
            && Vector3.Distance(area.Transform.LocalPosition, Transform.LocalPosition) < SnapReach * RectTransform.Rect.Width)
        {
            // Areas and pieces share an origin, and local positions hold even if the album slides away meanwhile.
            _snap = Transform.LocalMoveTo(area.Transform.LocalPosition, Seconds).Then(() => OnDragEndEvent?.Invoke(area.index));
        }
        else
        {
            OnDragEndEvent?.Invoke(-1);
        }
    }
}
