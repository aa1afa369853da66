namespace VudIruv.AntiAddiction;

/// <summary>The value between <paramref name="start"/> and <paramref name="end"/> at a time from 0 to 1.</summary>
public delegate float AntiEasingFunction(float start, float end, float value);

/// <summary>The kit's easing table and interpolation. The shapes are the engine's; none of these clamps its factor.</summary>
public static class AntiTweenMath
{
    // In the order of AntiEaseMethod.
    private static readonly Ease[] Shapes =
    [
        Ease.InQuad, Ease.OutQuad, Ease.InOutQuad,
        Ease.InCubic, Ease.OutCubic, Ease.InOutCubic,
        Ease.InQuart, Ease.OutQuart, Ease.InOutQuart,
        Ease.InQuint, Ease.OutQuint, Ease.InOutQuint,
        Ease.InSine, Ease.OutSine, Ease.InOutSine,
        Ease.InExpo, Ease.OutExpo, Ease.InOutExpo,
        Ease.InCirc, Ease.OutCirc, Ease.InOutCirc,
        Ease.Linear, Ease.Spring,
        Ease.InBounce, Ease.OutBounce, Ease.InOutBounce,
        Ease.InBack, Ease.OutBack, Ease.InOutBack,
        Ease.InElastic, Ease.OutElastic, Ease.InOutElastic,
    ];

    /// <summary>Null for a number that is no <see cref="AntiEaseMethod"/>.</summary>
    public static AntiEasingFunction? GetEasingFunction(AntiEaseMethod easeType)
    {
        if ((uint)easeType >= Shapes.Length) return null;
        if (easeType == AntiEaseMethod.linear) return linear;
        var shape = Shapes[(int)easeType];
        return (start, end, value) => start + (end - start) * shape.Formula(value);
    }

    public static float linear(float start, float end, float value) => start + (end - start) * Maths.Clamp01(value);

    /// <summary>Between two angles in degrees, the short way round.</summary>
    public static float clerp(float start, float end, float value) => (end - start) switch
    {
        < -180 => start + (360 - start + end) * value,
        > 180 => start - (360 - end + start) * value,
        _ => start + (end - start) * value,
    };

    /// <summary>A swing about 0 that dies away.</summary>
    public static float punch(float amplitude, float value) =>
        value is 0 or 1 ? 0 : MathF.Pow(2, -10 * value) * amplitude * MathF.Sin(value * MathF.Tau / 0.3f);

    public static float GetValueFromFactor(float from, float to, float factor) => to * factor + from * (1 - factor);

    public static double GetValueFromFactor(double from, double to, float factor) => to * factor + from * (1.0 - factor);

    /// <summary>Truncates towards zero.</summary>
    public static int GetValueFromFactor(int from, int to, float factor) => (int)GetValueFromFactor((float)from, to, factor);

    public static Vector2 GetValueFromFactor(Vector2 from, Vector2 to, float factor) => to * factor + from * (1 - factor);

    public static Vector3 GetValueFromFactor(Vector3 from, Vector3 to, float factor) => to * factor + from * (1 - factor);

    public static Vector4 GetValueFromFactor(Vector4 from, Vector4 to, float factor) => to * factor + from * (1 - factor);

    public static Color GetValueFromFactor(Color from, Color to, float factor) => to * factor + from * (1 - factor);

    public static Color GetValueFromFactor(Color from, Color to, float factor, bool alphaOnly) =>
        alphaOnly ? @from with { A = GetValueFromFactor(@from.A, to.A, factor) } : GetValueFromFactor(from, to, factor);
}
