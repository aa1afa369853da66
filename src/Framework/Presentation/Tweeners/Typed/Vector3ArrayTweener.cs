namespace VudIruv;

/// <summary>Visits waypoints, given as offsets from the start, in equal shares of its time.</summary>
public sealed class Vector3ArrayTweener : TweenerCore<Vector3, Vector3[], Vector3, Vector3ArrayOption>;

/// <summary>Works out the values of a <see cref="Vector3ArrayTweener"/>.</summary>
public sealed class Vecotr3ArrayPlugin : ValuePlugin<Vector3, Vector3[], Vector3ArrayOption>
{
    protected override Vector3 Evaluate(Vector3 start, Vector3[] end, float factor, Vector3ArrayOption option)
    {
        if (end.Length == 0) return start;

        var share = 1f / end.Length;

        // Some easings dip below 0: the first leg then runs backwards from the start, rather than before it.
        var leg = Math.Max((int)(factor / share), 0);
        var previous = Math.Min(leg - 1, end.Length - 1);
        var from = previous < 0 ? start : start + end[previous];
        var to = start + end[Math.Min(leg, end.Length - 1)];
        return new VectorOption { axisConstraint = option.axisConstraint, snapping = option.snapping }
            .Lerp(from, to, factor >= 1 ? 1 : (factor - share * leg) / share);
    }
}

/// <summary>A <see cref="VectorOption"/> for every leg between two waypoints.</summary>
public record struct Vector3ArrayOption : IPluginOption
{
    public AxisConstraint axisConstraint;
    public bool snapping;

    /// <summary>The seconds that a punch or shake proposes for each leg. The tweener does not follow them.</summary>
    public float[]? durations;

    public void Reset() => this = default;
}
