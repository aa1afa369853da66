namespace VudIruv;

/// <summary>Receives each value of a typed tweener.</summary>
public delegate void TweenSetter<T>(T newValue);

/// <summary>
/// A tweener that hands its values to a setter. The next tween of the same property on the same object reuses it, options and
/// all, so that two tweens never fight over one property.
/// </summary>
public abstract class TweenerCore<T1, T2, T3, TPlugOptions> : ZunTweener where TPlugOptions : struct, IPluginOption
{
    [NotAuthored] public T1 startValue = default!;
    [NotAuthored] public T2 endValue = default!;
    [NotAuthored] public TPlugOptions plugOptions;
    public TweenSetter<T3>? setter;
    [NotAuthored] public TweenClassType tweenClassType;
    [NotAuthored] public TweenPlugin<T1, T2, T3, TPlugOptions>? tweenPlugin;

    /// <summary>Resets and starts the object's <typeparamref name="T"/> for that property, adding one if need be.</summary>
    public static T? Begin<T>(SceneObject go, float duration, TweenClassType classType)
        where T : TweenerCore<T1, T2, T3, TPlugOptions>, new()
    {
        var reused = go.GetComponent<T>() is { IsRecycleable: true }
            ? Array.Find(go.GetComponents<T>(), each => each.IsRecycleable && each.tweenClassType == classType)
            : null;
        if ((reused ?? TryAdd<T>(go)) is not { } tweener) return null;

        tweener.tweenClassType = classType;
        tweener.Enabled = false;
        tweener.ResetValue();
        tweener.duration = duration;
        tweener.Enabled = true;
        return tweener;
    }

    protected override void OnUpdate(float factor, bool isFinished) => tweenPlugin?.EvaluateAndApply(this, factor);

    // It lingers until the end of the frame, and must not be picked for reuse meanwhile.
    protected override void OnBeKilledHandle()
    {
        base.OnBeKilledHandle();
        tweenClassType = TweenClassType.none;
    }
}
