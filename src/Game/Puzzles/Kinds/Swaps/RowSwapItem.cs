namespace QuarnNew;

/// <summary>
/// A piece of a row swap: it lifts when picked, follows a curve to the other piece's place and settles there. Content binds
/// its click to <see cref="OnClick"/>. The lift and settle tweens move a picture below the piece, and the curve moves the
/// piece itself, so the lift reads the same from every place in the row.
/// </summary>
public abstract class RowSwapItem : BaseObject
{
    /// <summary>Drawn above the rest of the row while lifted.</summary>
    public SpriteRenderer? spriteRenderer;

    public TweenPosition selectTween = null!;
    public TweenPosition unselectTween = null!;

    /// <summary>Its start and end are set for each swap; the two middle points shape the curve.</summary>
    public TweenBezier exchangeTween = null!;

    private bool _isEffect;
    private Action? _then;
    private Action _onSelected = null!;
    private Action _onUnselected = null!;
    private Action _onExchanged = null!;

    /// <summary>A movement of this piece runs, and its clicks are not passed on.</summary>
    public bool IsEffect => _isEffect;

    [BoundInContent]
    public void OnClick()
    {
        if (!_isEffect) SceneObject.TellUpwards("OnItemClick", this);
    }

    public void SelectEffect(Action? callback) => Begin(selectTween, _onSelected, callback);

    public void UnSelectEffect(Action? callback) => Begin(unselectTween, _onUnselected, callback);

    public void ExchangeEffect(Vector3 endPoint, Action? callback)
    {
        exchangeTween.start = exchangeTween.worldSpace ? exchangeTween.CachedTransform.Position : exchangeTween.CachedTransform.LocalPosition;
        exchangeTween.end = endPoint;
        Begin(exchangeTween, _onExchanged, callback);
    }

    /// <summary>Stops all three movements, and forgets what was to follow them.</summary>
    public void ClearTween()
    {
        foreach (var tween in (ReadOnlySpan<ZunTweener>)[selectTween, unselectTween, exchangeTween])
        {
            tween.Stop();
            tween.RemoveAllOnFinished();
        }

        _then = null;
        _isEffect = false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        (_onSelected, _onUnselected, _onExchanged) = (OnSelected, OnUnselected, OnExchanged);
    }

    private void Begin(ZunTweener tween, Action onFinished, Action? callback)
    {
        ClearTween();
        _isEffect = true;
        _then = callback;
        tween.AddOnFinished(onFinished);
        tween.Replay(true);
    }

    private void OnSelected() => Finish(selectTween, _onSelected, 1);

    private void OnUnselected() => Finish(unselectTween, _onUnselected, 0);

    private void OnExchanged()
    {
        exchangeTween.RemoveOnFinished(_onExchanged);
        var then = _then;
        _isEffect = false;
        UnSelectEffect(then);
    }

    // The flag drops before the callback runs, so that a movement that the callback starts keeps its own.
    private void Finish(ZunTweener tween, Action onFinished, int sortingOrder)
    {
        tween.RemoveOnFinished(onFinished);
        spriteRenderer?.SortingOrder = sortingOrder;
        var then = _then;
        (_then, _isEffect) = (null, false);
        then?.Invoke();
    }
}
