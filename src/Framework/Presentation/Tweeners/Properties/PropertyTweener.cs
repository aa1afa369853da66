namespace VudIruv;

/// <summary>A tweener that takes one property of its own object between two values.</summary>
public abstract class PropertyTweener<T>(T initial) : ZunTweener where T : struct
{
    public T from = initial;
    public T to = initial;

    /// <summary>The property.</summary>
    public abstract T value { get; set; }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    protected abstract T ValueAt(float factor);

    protected override void OnUpdate(float factor, bool isFinished) => value = ValueAt(factor);

    /// <summary>Starts the object's tweener of group 0 from the property's present value.</summary>
    private protected static TTweener? BeginTowards<TTweener>(
        SceneObject go, float duration, T goal, Action<TTweener>? prepare = null)
        where TTweener : PropertyTweener<T>, new()
    {
        if (Begin<TTweener>(go, duration) is not { } tweener) return null;
        prepare?.Invoke(tweener);
        (tweener.from, tweener.to) = (tweener.value, goal);
        tweener.SkipIfInstant();
        return tweener;
    }
}
