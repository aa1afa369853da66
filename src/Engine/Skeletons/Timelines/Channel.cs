namespace Offcuts.Engine;

/// <summary>The numbers that describe one animated thing, a bone or an object. Each has a neutral value at rest.</summary>
public enum Channel
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Red,
    Green,
    Blue,
    Alpha,

    /// <summary>Which picture is shown, as an index; it jumps instead of blending.</summary>
    Piece,
}

/// <summary>The layout of a pose: one run of <see cref="Channel"/> values for each animated thing.</summary>
internal static class Channels
{
    public const int Count = (int)Channel.Piece + 1;

    public static int Index(int target, Channel channel) => target * Count + (int)channel;

    public static Channel At(int index) => (Channel)(index % Count);

    public static float Rest(int index) => At(index) is Channel.X or Channel.Y or Channel.Rotation or Channel.Piece ? 0 : 1;

    public static void Reset(Span<float> pose, Channel first = Channel.X, Channel last = Channel.Piece)
    {
        for (var i = 0; i < pose.Length; i++)
        {
            if (At(i) >= first && At(i) <= last)
                pose[i] = Rest(i);
        }
    }

    public static Vector2 Offset(ReadOnlySpan<float> run) => new(run[(int)Channel.X], run[(int)Channel.Y]);

    public static Vector2 Scale(ReadOnlySpan<float> run) => new(run[(int)Channel.ScaleX], run[(int)Channel.ScaleY]);

    public static Color Tint(ReadOnlySpan<float> run) =>
        new(run[(int)Channel.Red], run[(int)Channel.Green], run[(int)Channel.Blue], Math.Clamp(run[(int)Channel.Alpha], 0, 1));
}
