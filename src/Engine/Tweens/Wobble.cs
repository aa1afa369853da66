namespace Offcuts.Engine;

/// <summary>A shake or a punch: swings through offsets from the start value, and returns to it even when killed.</summary>
internal sealed class Wobble : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _offsets;
    private Vector3 _rest;

    private Wobble(Func<Vector3> get, Action<Vector3> set, float duration, int vibrato, Func<int, float, Vector3> swing)
        : base(null, duration, Ease.Linear)
    {
        (_get, _set) = (get, set);
        var swings = Math.Max(2, (int)MathF.Round(vibrato * Duration));
        _offsets = new Vector3[swings + 2];
        for (var i = 0; i < swings; i++)
            _offsets[i + 1] = swing(i, 1 - (float)i / swings);
    }

    /// <summary>Each swing heads back across the rest point, off course by up to <paramref name="randomness"/> degrees.</summary>
    public static Wobble Shake(
        Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut)
    {
        var heading = Chance.Range(0f, 360f);
        return new Wobble(get, set, duration, vibrato, (index, remaining) =>
        {
            heading += 180 + Chance.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
            var side = index % 2 == 0 ? 1 : -1;
            var twist = side * (1 - Chance.Range(0, Math.Clamp(randomness, 0, 180) / 180));
            return new Vector3(cos, sin, twist) * strength * (fadeOut ? remaining : 1);
        });
    }

    public static Wobble Punch(
        Func<Vector3> get, Action<Vector3> set, Vector3 punch, float duration, int vibrato, float elasticity) =>
        new(get, set, duration, vibrato, (index, remaining) => punch * remaining * (index % 2 == 0 ? 1 : -elasticity));

    private protected override void Begin() => _rest = _get();

    private protected override void Show(float progress)
    {
        var along = Math.Clamp(progress, 0, 1) * (_offsets.Length - 1);
        var index = Math.Min((int)along, _offsets.Length - 2);
        _set(_rest + Vector3.Lerp(_offsets[index], _offsets[index + 1], Ease.InOutSine.Apply(along - index)));
    }

    // Otherwise a shake cut short by the next one would leave its object askew for good.
    private protected override void OnEnd(bool silently, bool cutShort)
    {
        if (cutShort && !HasLostTarget)
            _set(_rest);
    }
}
