using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>A stroke through a run of points, whose width and colour pass from a start to an end along it.</summary>
public abstract class StrokeRenderer : Renderer
{
    /// <summary>A stroke that changes along its length is drawn in about this many even pieces.</summary>
    private const int Pieces = 32;

    private static readonly SKPaint Pen = new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
    private static readonly SKPaint Layer = new();

    /// <summary>In world units, whatever the object's scale.</summary>
    [Authored]
    public float StartWidth { get; set; } = 0.1f;

    [Authored]
    public float EndWidth { get; set; } = 0.1f;

    [Authored]
    public Color StartColor { get; set; } = Color.White;

    [Authored]
    public Color EndColor { get; set; } = Color.White;

    public override Rect LocalBounds =>
        Rect.Between(Transform.ToLocalPoint(Bounds.Min).XY, Transform.ToLocalPoint(Bounds.Max).XY);

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Count > 0 ? WorldPoint(0) : Transform.Position, Vector3.Zero);
            for (var i = 1; i < Count; i++)
                box = box.Including(WorldPoint(i));
            return box with { Size = box.Size + new Vector2(Math.Max(StartWidth, EndWidth)).XYZ };
        }
    }

    private protected abstract int Count { get; }

    private protected abstract Vector3 WorldPoint(int index);

    protected internal sealed override void Draw(SKCanvas canvas)
    {
        var length = 0f;
        for (var i = 1; i < Count; i++)
            length += Vector2.Distance(WorldPoint(i - 1).XY, WorldPoint(i).XY);
        if (!(length > 0))
            return;

        DrawPass.EnterWorld(canvas);
        var (first, last) = (SharedMaterial.Shade(StartColor), SharedMaterial.Shade(EndColor));
        var isEven = first == last && StartWidth == EndWidth;
        var blend = (SharedMaterial?.Blend ?? Blend.Normal).ToSkia();

        // Pieces overlap at their round ends, so any that can be seen through replace each other on a layer of their own.
        if ((Count > 2 || !isEven) && (first.A < 1 || last.A < 1 || blend != SKBlendMode.SrcOver))
        {
            var box = Bounds.Rect.ToSkia();
            box.Inflate(0.05f, 0.05f);
            Layer.BlendMode = blend;
            canvas.SaveLayer(box, Layer);
            blend = SKBlendMode.Src;
        }

        Pen.BlendMode = blend;
        var covered = 0f;
        for (var i = 1; i < Count; i++)
        {
            var (from, to) = (WorldPoint(i - 1).XY, WorldPoint(i).XY);
            var share = Vector2.Distance(from, to) / length;
            var pieces = isEven ? 1f : MathF.Ceiling(share * Pieces);
            for (var piece = 0; piece < pieces; piece++)
            {
                var along = covered + share * (piece + 0.5f) / pieces;
                Pen.Color = Color.Lerp(first, last, along).ToSkia();
                Pen.StrokeWidth = float.Lerp(StartWidth, EndWidth, along);
                var start = Vector2.Lerp(from, to, piece / pieces);
                if (Pen.StrokeWidth > 0)
                    canvas.DrawLine(start.ToSkia(), (start + (to - from) / pieces).ToSkia(), Pen);
            }

            covered += share;
        }
    }
}
