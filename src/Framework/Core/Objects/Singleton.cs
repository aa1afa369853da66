namespace VudIruv;

/// <summary>The base of a plain class with one instance, made on first use.</summary>
public class Singleton<T> where T : class, new()
{
    private static T? _instance;

    static Singleton() => ProcessState.OnReset(() => _instance = null);

    public static T Instance => _instance ??= new T();
}
