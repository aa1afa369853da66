using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg;
using Svg.Model;
using Svg.Model.Services;
using Svg.Skia;
using Shim = ShimSkiaSharp;

namespace Offcuts.Engine;

/// <summary>An SVG file, read once and cut into layers: the groups with an id that stand directly under its root.</summary>
internal sealed class SvgFile
{
    private static readonly ConcurrentDictionary<(string Path, DateTime Written), Lazy<SvgFile>> Opened = new();

    private readonly string _path;
    private readonly List<SvgLayer> _layers = [];

    private SvgFile(string path)
    {
        _path = path;
        var document = Parse(path);
        var hidden = document.Children.Where(IsLayer).Where(Reveal).ToHashSet();
        var model = new SkiaModel(new SKSvgSettings());
        if (!SvgSceneRuntime.TryCompile(document, new SkiaSvgAssetLoader(model), DrawAttributes.None, out var scene))
        {
            throw new ContentException(new(path), "the picture has no size: give its root a width and a height");
        }

        var page = SKRect.Create(MathF.Round(scene!.CullRect.Width), MathF.Round(scene.CullRect.Height));
        PageCentre = new SKPoint(page.MidX, page.MidY);
        var shown = new List<SKPicture>();
        foreach (var node in scene.Root.Children)
        {
            var drawing = OnPage(scene.CreateNodeModel(node), scene.Root.Transform);
            SKPicture[] pictures = SvgRecording.Record(drawing, model) is { } picture ? [picture] : [];
            if (node.Element is not { } element || !hidden.Contains(element))
            {
                shown.AddRange(pictures);
            }

            if (node.Element is { } group && IsLayer(group))
                _layers.Add(Cut(group, pictures, () => SvgBounds.Measure(drawing, model, page)));
        }

        Whole = Cut(document, [.. shown], () => page);
    }

    public SKPoint PageCentre { get; }

    /// <summary>The page as a viewer would show it, without its hidden layers.</summary>
    public SvgLayer Whole { get; }

    /// <summary>In the order they are painted, hidden ones included.</summary>
    public IReadOnlyList<SvgLayer> Layers => _layers;

    /// <summary>Safe on any thread; whoever asks while another is reading the file waits for that reading.</summary>
    public static SvgFile Open(string path) =>
        Opened.GetOrAdd((path, File.GetLastWriteTimeUtc(path)), key => new(() => new SvgFile(key.Path))).Value;

    private static SvgDocument Parse(string path)
    {
        try
        {
            return SvgService.FromSvg(File.ReadAllText(path)) ?? throw new ContentException(new(path), "not an SVG picture");
        }
        catch (XmlException error)
        {
            throw new ContentException(new(path, error.LineNumber), error.Message);
        }
    }

    /// <summary>
    /// A node's drawing comes without the root's view box, and would be culled by a box that leaves strokes out.
    /// </summary>
    private static Shim.SKPicture OnPage(Shim.SKPicture? drawing, Shim.SKMatrix viewBox) => new(
        Shim.SKRect.Create(-1e6f, -1e6f, 2e6f, 2e6f),
        [new Shim.SetMatrixCanvasCommand(viewBox, viewBox), .. drawing?.Commands ?? []]);

    private static bool IsLayer(SvgElement element) => element is SvgGroup && !string.IsNullOrEmpty(element.ID);

    /// <summary>Makes a hidden layer drawable, and says whether it was hidden.</summary>
    private static bool Reveal(SvgElement layer)
    {
        var wasHidden = layer.Display == "none" || layer.Visibility == "hidden";
        if (wasHidden)
        {
            layer.Display = "inline";
            layer.Visibility = "visible";
        }

        return wasHidden;
    }

    private SvgLayer Cut(SvgElement element, SKPicture[] pictures, Func<SKRect> measure)
    {
        var bounds = Numbers(element, "data-bounds", 4) is { } box ? SKRect.Create(box[0], box[1], box[2], box[3]) : measure();
        var pivot = Numbers(element, "data-pivot", 2) is { } at ? new SKPoint(at[0], at[1]) : new(bounds.MidX, bounds.MidY);
        var slice = Numbers(element, "data-slice", 4) is { } edges ? new Vector4(edges) : default;
        return new SvgLayer(element.ID ?? "", pictures, bounds, pivot, slice);
    }

    private float[]? Numbers(SvgElement element, string attribute, int count)
    {
        if (!element.CustomAttributes.TryGetValue(attribute, out var text))
        {
            return null;
        }

        var numbers = Array.ConvertAll(
            text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN);
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw new ContentException(new(_path), $"{attribute}=\"{text}\" on '{element.ID ?? "svg"}' needs {count} numbers");
    }
}
