namespace VudIruv;

// Springs move in whole milliseconds, so the frame rate does not change where they end up.
public static partial class ZunMath
{
    /// <summary>How much of its way a spring covers in that time.</summary>
    public static float SpringLerp(float strength, float deltaTime) => SpringLerp(0f, 1f, strength, deltaTime);

    public static float SpringLerp(float from, float to, float strength, float deltaTime)
    {
        var pull = Maths.Clamp01(strength * 0.001f);
        for (var steps = Milliseconds(deltaTime); steps > 0; steps--) from += pull * (to - from);
        return from;
    }

    public static Vector2 SpringLerp(Vector2 from, Vector2 to, float strength, float deltaTime) =>
        from + (to - from) * SpringLerp(strength, deltaTime);

    public static Vector3 SpringLerp(Vector3 from, Vector3 to, float strength, float deltaTime) =>
        from + (to - from) * SpringLerp(strength, deltaTime);

    public static Quaternion SpringLerp(Quaternion from, Quaternion to, float strength, float deltaTime) =>
        Quaternion.Slerp(from, to, SpringLerp(strength, deltaTime));

    /// <summary>Slows the velocity down and returns the distance covered meanwhile.</summary>
    public static Vector3 SpringDampen(ref Vector3 velocity, float strength, float deltaTime)
    {
        var kept = 1 - strength * 0.001f;
        var steps = Milliseconds(deltaTime);
        var damping = MathF.Pow(kept, steps);
        var distance = velocity * (kept == 1 ? steps : (damping - 1) / MathF.Log(kept)) * 0.06f;
        velocity *= damping;
        return distance;
    }

    public static Vector2 SpringDampen(ref Vector2 velocity, float strength, float deltaTime)
    {
        var spatial = velocity.XYZ;
        var distance = SpringDampen(ref spatial, strength, deltaTime);
        velocity = spatial.XY;
        return distance.XY;
    }

    private static int Milliseconds(float deltaTime) => Maths.RoundToInt(MathF.Min(deltaTime, 1) * 1000);
}
