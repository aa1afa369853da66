namespace VudIruv;

public static partial class ZunTweenPro
{
    /// <summary>Swings out along <paramref name="direction"/> and back, ever less, and ends where it began.</summary>
    /// <remarks><paramref name="elasticity"/>, from 0 to 1, is how far each swing back passes the start.</remarks>
    public static Vector3ArrayTweener? Punch(
        SceneObject target, float duration, Vector3 from, TweenSetter<Vector3>? setter, TweenClassType classType,
        Vector3 direction, int vibrato = 10, float elasticity = 1)
    {
        elasticity = Maths.Clamp01(elasticity);
        var offsets = new Vector3[Math.Max(vibrato, 2)];
        var strength = direction.Length();
        var decay = strength / offsets.Length;
        for (var i = 0; i < offsets.Length - 1; i++)
        {
            offsets[i] = i == 0 ? direction : i % 2 == 1 ? -Limited(direction, strength * elasticity) : Limited(direction, strength);
            strength -= decay;
        }

        var tweener = To(target, duration, from, offsets, setter, classType);
        tweener?.plugOptions.durations = LegDurations(duration, offsets.Length, lengthening: true);
        return tweener;
    }

    /// <summary>Jolts from side to side, and ends where it began.</summary>
    /// <remarks>
    /// Each jolt strays by up to <paramref name="randomness"/> degrees from straight back. With <paramref name="vectorBased"/>
    /// the strength limits each axis; without, its x is the length of a jolt.
    /// </remarks>
    public static Vector3ArrayTweener? Shake(
        SceneObject target, float duration, Vector3 from, TweenSetter<Vector3>? setter, TweenClassType classType,
        Vector3 strength, int vibrato = 10, float randomness = 90, bool ignoreZAxis = true, bool vectorBased = true,
        bool fadeOut = true)
    {
        var magnitude = vectorBased ? strength.Length() : strength.X;
        var offsets = new Vector3[Math.Max(vibrato, 2)];
        var decay = magnitude / offsets.Length;
        var durations = LegDurations(duration, offsets.Length, lengthening: fadeOut);
        var angle = Chance.Range(0f, 360f);
        for (var i = 0; i < offsets.Length - 1; i++)
        {
            if (i > 0) angle = angle - 180 + Stray();
            var nextMagnitude = fadeOut ? magnitude - decay : magnitude;
            var jolt = ZunTool.Vector3FromAngle(angle, magnitude);
            if (vectorBased || !ignoreZAxis) jolt = Vector3.Transform(jolt, Quaternion.FromEuler(new Vector3(0, Stray(), 0)));
            if (vectorBased)
            {
                // Axis by axis, each limit seeing the axes already limited.
                for (var axis = 0; axis < 3; axis++) jolt[axis] = Limited(jolt, strength[axis])[axis];
                strength = Limited(strength, nextMagnitude);
            }

            offsets[i] = jolt;
            magnitude = nextMagnitude;
        }

        var tweener = To(target, duration, from, offsets, setter, classType);
        tweener?.plugOptions.durations = durations;
        return tweener;

        float Stray() => Chance.Range(-randomness, randomness);
    }

    private static Vector3 Limited(Vector3 vector, float length) =>
        vector.LengthSquared() <= length * length ? vector : vector.Normalized * length;

    /// <summary>Equal legs, or legs that lengthen one by one, scaled to fill the duration.</summary>
    private static float[] LegDurations(float duration, int count, bool lengthening)
    {
        var (legs, sum) = (new float[count], 0f);
        for (var i = 0; i < count; i++) sum += legs[i] = lengthening ? (i + 1f) / count * duration : duration / count;

        // A tween of no length has legs of no length, rather than legs of nought divided by nought.
        var scale = sum == 0 ? 0 : duration / sum;
        for (var i = 0; i < count; i++) legs[i] *= scale;
        return legs;
    }
}
