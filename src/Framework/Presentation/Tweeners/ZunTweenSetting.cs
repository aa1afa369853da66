/*
 * Adjusts the time step of tweeners from one shared asset, loaded on first use. ZunTweener calls
 * CheckIgnoreTimeScale before it picks a clock and CheckDeltaTime on what that clock gave; both
 * leave their argument as it is when no override is in force.
 */
namespace VudIruv;

/// <summary>Overrides the clock and the speed of every tweener at once.</summary>
public class ZunTweenSetting : BaseScriptableObject
{
    public enum IgnoreTimeType { DontChanged, ForceIgnoreTimeScale, ForceDontIgnoreTimeScale }

    /// <summary>While set, the overrides are off.</summary>
    public bool justEnableOnEditor = true;

    public float timeScale = 1;
    public IgnoreTimeType ignoreTimeType;

    private static ZunTweenSetting? instance;

    static ZunTweenSetting() => ProcessState.OnReset(() => instance = null);

    public static ZunTweenSetting? Instance
    {
        get
        {
            // Only a live asset is cached. While loading fails, each access tries again and logs
            // the error again.
            if (instance.IsAlive()) return instance;
            instance = Resources.Load<ZunTweenSetting>(nameof(ZunTweenSetting));
            if (instance is null) Log.Error("项目未设置ZunTweenSetting");
            return instance;
        }
    }

    public static bool IsEnable => InForce is not null;

    private static ZunTweenSetting? InForce => Instance is { justEnableOnEditor: false } setting ? setting : null;

    public static void CheckIgnoreTimeScale(ref bool ignoreTimeScale)
    {
        if (InForce is { ignoreTimeType: not IgnoreTimeType.DontChanged and var type })
            ignoreTimeScale = type == IgnoreTimeType.ForceIgnoreTimeScale;
    }

    /// <summary>
    /// A timeScale of 0.5 turns a step of 0.02 into 0.01, and 0 holds tweeners still.
    /// </summary>
    public static void CheckDeltaTime(ref float delta) => delta *= InForce?.timeScale ?? 1;
}
