namespace VudIruv;

/// <summary>A plugin whose value depends on nothing but the two ends, the factor and the options.</summary>
public abstract class ValuePlugin<TValue, TEnd, TOptions> : TweenPlugin<TValue, TEnd, TValue, TOptions>
    where TOptions : struct, IPluginOption
{
    public sealed override void EvaluateAndApply(TweenerCore<TValue, TEnd, TValue, TOptions> tweener, float factor)
    {
        // With no one to hand the value to, it is not worked out at all.
        if (tweener.setter is { } setter) setter(Evaluate(tweener.startValue, tweener.endValue, factor, tweener.plugOptions));
    }

    protected abstract TValue Evaluate(TValue start, TEnd end, float factor, TOptions option);
}
