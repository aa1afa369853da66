namespace VudIruv;

public static partial class ZunTweenPro
{
    /// <summary>Swings out along <paramref name="direction"/> and back, ever less, and ends where it began.</summary>
    /// <remarks><paramref name="elasticity"/>, from 0 to 1, is how far each swing back passes the start.</remarks>
    public static Vector3ArrayTweener? Punch(
        SceneObject target, float duration, Vector3 from, TweenSetter<Vector3>? setter, TweenClassType classType,
        Vector3 direction, int vibrato = 10, float elasticity = 1)
    {
        var offsets = new Vector3[Math.Max(vibrato, 2)];
        for (var i = 0; i < offsets.Length - 1; i++)
            offsets[i] = direction * (1 - (float)i / offsets.Length) * (i % 2 == 0 ? 1 : -Maths.Clamp01(elasticity));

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
        var offsets = new Vector3[Math.Max(vibrato, 2)];
        var magnitude = vectorBased ? strength.Length() : strength.X;
        var decay = fadeOut ? magnitude / offsets.Length : 0;
        var angle = Chance.Range(0f, 360f);
        for (var i = 0; i < offsets.Length - 1; i++)
        {
            if (i > 0) angle += Stray() - 180;
            var jolt = ZunTool.Vector3FromAngle(angle, magnitude);
            if (vectorBased || !ignoreZAxis) jolt = Vector3.Transform(jolt, Quaternion.FromEuler(new Vector3(0, Stray(), 0)));
            magnitude -= decay;
            if (vectorBased)
            {
                for (var axis = 0; axis < 3; axis++) jolt[axis] = Limited(jolt, strength[axis])[axis];
                strength = Limited(strength, magnitude);
            }

            offsets[i] = jolt;
        }

        var tweener = To(target, duration, from, offsets, setter, classType);
        tweener?.plugOptions.durations = LegDurations(duration, offsets.Length, lengthening: fadeOut);
        return tweener;

        float Stray() => Chance.Range(-randomness, randomness);
    }

    private static Vector3 Limited(Vector3 vector, float length) =>
        vector.LengthSquared() <= length * length ? vector : vector.Normalized * length;

    private static float[] LegDurations(float duration, int count, bool lengthening) =>
        [.. Enumerable.Range(1, count).Select(leg => duration / count * (lengthening ? 2f * leg / (count + 1) : 1))];
}
