namespace QuarnNew;

/// <summary>A slot of a board swap, which holds one tile and shows a frame while picked. Content binds its click to <see cref="Clicked"/>.</summary>
public abstract class SlotSwapItem : BaseObject
{
    private const float FadeTime = 0.2f;
    private const float MoveTime = 0.2f;

    /// <summary>The pace of a tile moving in; unset, the engine's own.</summary>
    public Curve? curve;

    public SpriteRenderer selectFrame = null!;

    /// <summary>Where a tile sits.</summary>
    public Transform child = null!;

    private Tween? _frameTweener;

    [BoundInContent]
    public void Clicked() => SceneObject.TellUpwards("OnItemClick", this);

    /// <summary>Takes the tile in where it stands, and brings it home.</summary>
    public void MoveIn(Transform view, Action? onFinished, bool useEffect)
    {
        view.KillTweens();
        view.SetParent(child, keepWorldPose: true);
        if (useEffect)
        {
            view.LocalMoveTo(Vector3.Zero, MoveTime).Eased(curve).Then(onFinished);
        }
        else
        {
            view.LocalPosition = Vector3.Zero;
            onFinished?.Invoke();
        }
    }

    public void SetSelectState(bool isSelected)
    {
        _frameTweener?.Kill();
        _frameTweener = selectFrame.FadeTo(isSelected ? 1 : 0, FadeTime);
    }
}
