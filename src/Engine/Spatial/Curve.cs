namespace Offcuts.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public record struct CurveKey(
    [property: Authored] float Time,
    [property: Authored] float Value,
    [property: Authored] float InSlope = 0,
    [property: Authored] float OutSlope = 0);

/// <summary>A value over time: cubic between its keys, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public Curve() : this([]) { }

    /// <summary>In order of time.</summary>
    [Authored]
    public CurveKey[] Keys { get; set; } = keys;

    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = (endValue - startValue) / (endTime - startTime);
        return new Curve(new CurveKey(startTime, startValue, slope, slope), new CurveKey(endTime, endValue, slope, slope));
    }

    public float Evaluate(float time)
    {
        if (Keys.Length == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;

        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (time >= to.Time)
                continue;

            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
                + span * t * (1 - t) * ((1 - t) * from.OutSlope - t * to.InSlope);
        }

        return Keys[^1].Value;
    }
}
