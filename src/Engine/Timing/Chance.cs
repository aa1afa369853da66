namespace Offcuts.Engine;

/// <summary>Random numbers from the host's source, which tests seed.</summary>
public static class Chance
{
    public static Random Source => App.Host.Random;

    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Leaves out <paramref name="max"/>; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => min <= max ? Source.Next(min, max) : Source.Next(max, min) + 1;
}
