using Perrowin2;

namespace VudIruv;

/// <summary>The paint canvas's lines, discs and curves. Positions are pixels, y up.</summary>
public static class Drawing
{
    public static Samples NumSamples = Samples.Samples4;

    static Drawing() => ProcessState.OnReset(() => NumSamples = Samples.Samples4);

    public enum Samples
    {
        None,
        Samples2,
        Samples4,
        Samples8,
        Samples16,
        Samples32,
        RotatedDisc,
    }

    private static Brushwork Brush => new(NumSamples, Color.Black);

    public static Vector2[] Sample(Vector2 p) => Brush.Sample(p);

    /// <summary>A soft stroke of one sample a pixel. True when a pixel changed; the texture is not applied.</summary>
    public static bool PaintLine(Vector2 from, Vector2 to, float rad, Color col, float hardness, Texture tex) =>
        new Brushwork(Samples.None, Color.Clear).SoftLine(from, to, rad, col, hardness, tex).Changed;

    /// <summary>A soft disc; the texture is not applied.</summary>
    public static void Paint(Vector2 pos, float rad, Color col, float hardness, Texture tex) =>
        Brush.SoftLine(pos, pos, rad, col, hardness, tex);

    public static void DrawLine(
        Vector2 from, Vector2 to, float w, Color col, Texture tex, bool stroke = false, Color strokeCol = default, float strokeWidth = 0) =>
        Brush.Line(from, to, w, col, tex, stroke, strokeCol, strokeWidth);

    public static void DrawBezier(BezierPoint[] points, float rad, Color col, Texture tex) => Brush.Bezier(points, rad, col, tex);
}
