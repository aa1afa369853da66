namespace VudIruv;

/// <summary>Marks the evaluators of typed tweeners.</summary>
public interface ITweenPlugin;

/// <summary>The choices of one typed tween.</summary>
public interface IPluginOption
{
    void Reset();
}

/// <summary>Works out the values of one type of tweener. It holds no state, so that one serves them all.</summary>
public abstract class TweenPlugin<T1, T2, T3, TPlugOptions> : ITweenPlugin where TPlugOptions : struct, IPluginOption
{
    public abstract void EvaluateAndApply(TweenerCore<T1, T2, T3, TPlugOptions> tweener, float factor);
}
