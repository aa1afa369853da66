namespace VudIruv;

/// <summary>A property tweener that can also put its property at either end.</summary>
public abstract class SettablePropertyTweener<T>(T initial) : PropertyTweener<T>(initial) where T : struct
{
    public void SetCurrentValueToStart() => value = from;

    public void SetCurrentValueToEnd() => value = to;
}
