namespace VudIruv;

/// <summary>Whatever a caller hands to the screen it shows.</summary>
public interface IUIParam;

/// <summary>A screen parameter that is one value.</summary>
public class UIParam<T>(T value) : IUIParam
{
    public T Value = value;

    public static UIParam<T> Create(T value) => new(value);
}
