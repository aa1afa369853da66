namespace VudIruv;

/// <summary>Tweens a rotation by the shortest turn, and never beyond its ends.</summary>
public sealed class QuaternionTweener : TweenerCore<Quaternion, Quaternion, Quaternion, QuaternionOption>;

/// <summary>Works out the values of a <see cref="QuaternionTweener"/>.</summary>
public sealed class QuaternionPlugin : ValuePlugin<Quaternion, Quaternion, QuaternionOption>
{
    protected override Quaternion Evaluate(Quaternion start, Quaternion end, float factor, QuaternionOption option) =>
        option.quaternionSlerp
            ? Quaternion.Slerp(start, end, Maths.Clamp01(factor))
            : Quaternion.Lerp(start, end, Maths.Clamp01(factor));
}

/// <summary>Whether to turn at an even pace.</summary>
public record struct QuaternionOption : IPluginOption
{
    public bool quaternionSlerp;

    public void Reset() => this = default;
}
