namespace QuarnNew;

/// <summary>A numbered handle that steps from cell to cell of a chapter 5 handle board. Content may bind its click to <see cref="OnClick"/>.</summary>
public abstract class HexHandle : BaseObject
{
    /// <summary>Its number, from 1.</summary>
    public int value;

    private Tween? _moveTween;

    public ZunPoint2 Index { get; set; }

    /// <summary>Goes there, at once or over a time; a move that is under way gives way to the new one.</summary>
    public void MoveToLocalPosition(Vector3 position, bool useEffect, float duration)
    {
        _moveTween?.Kill();
        _moveTween = null;
        if (useEffect) _moveTween = Transform.LocalMoveTo(position, duration);
        else Transform.LocalPosition = position;
    }

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnHandleClick", this);
}
