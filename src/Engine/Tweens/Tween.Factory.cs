namespace Offcuts.Engine;

public abstract partial class Tween
{
    /// <summary>Tweens a number between two given values.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> set) => Value(() => from, set, to, duration);

    /// <summary>Tweens a value from whatever it is when the tween is reached.</summary>
    public static Tween Value(Func<float> get, Action<float> set, float to, float duration) =>
        new ValueTween<float>(get, set, _ => to, float.Lerp, duration);

    /// <inheritdoc cref="Value(Func{float}, Action{float}, float, float)"/>
    public static Tween Value(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new ValueTween<Vector2>(get, set, _ => to, Vector2.Lerp, duration);

    /// <inheritdoc cref="Value(Func{float}, Action{float}, float, float)"/>
    public static Tween Value(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        Value(get, set, _ => to, duration);

    /// <inheritdoc cref="Value(Func{float}, Action{float}, float, float)"/>
    public static Tween Value(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new ValueTween<Color>(get, set, _ => to, Color.Lerp, duration);

    /// <summary>Makes a call after a delay, unless killed first.</summary>
    public static Tween Call(float delay, Action? action) => new Sequence().AppendWait(delay).Then(action);

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween of the target, and the sequences that hold one.</summary>
    public static void KillAll(object? target) => TweenRunner.Kill(target);

    internal static Tween Value(Func<Vector3> get, Action<Vector3> set, Func<Vector3, Vector3> endFor, float duration) =>
        new ValueTween<Vector3>(get, set, endFor, Vector3.Lerp, duration);
}
