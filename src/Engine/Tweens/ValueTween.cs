namespace Offcuts.Engine;

/// <summary>Takes one value from where it is when first reached to an end, which may depend on that start.</summary>
internal sealed class ValueTween<T>(Func<T> get, Action<T> set, Func<T, T> endFor, Func<T, T, float, T> mix, float duration)
    : Tween(null, duration, Ease.OutQuad)
    where T : struct
{
    private T _start;
    private T _end;

    private protected override void Begin()
    {
        _start = get();
        _end = endFor(_start);
    }

    private protected override void Show(float progress) =>
        set(progress switch { 0 => _start, 1 => _end, _ => mix(_start, _end, progress) });
}
