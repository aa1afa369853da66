using System.Collections.Concurrent;

namespace Offcuts.Engine;

/// <summary>Reads picture files as sprites: a whole PNG, a whole SVG, or one layer of an SVG.</summary>
public static class PictureFiles
{
    private static readonly HashSet<string> Prepared = [];

    /// <summary>
    /// Reads every SVG file under a content folder on threads of their own, once, so that pictures asked for later are read
    /// already. A fault in a file is left for the reading that needs it to report.
    /// </summary>
    /// <remarks>
    /// A chapter's sheets take seconds to read on one thread, longer than a player takes to reach the next card, so a few
    /// threads share them, largest first; the rest of the machine is left for the pictures being drawn.
    /// </remarks>
    public static void Prepare(string folder)
    {
        lock (Prepared)
        {
            if (!Prepared.Add(string.Join('|', App.Host.ContentRoots) + '|' + folder))
                return;
        }

        var files = new ConcurrentQueue<string>(Resources.FindFiles(folder, "*.svg"));
        for (var reader = 0; reader < Math.Clamp(Environment.ProcessorCount / 4, 1, 4); reader++)
            _ = Task.Factory.StartNew(() => ReadAll(files), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    private static void ReadAll(ConcurrentQueue<string> files)
    {
        while (files.TryDequeue(out var file))
        {
            try
            {
                SvgFile.Open(file);
            }
            catch (Exception)
            {
                // Opened again where it is drawn, which reports what is wrong with it.
            }
        }
    }

    /// <summary>The ids of an SVG file's layers in the order they are painted, hidden ones included.</summary>
    public static IReadOnlyList<string> LayersOf(string svgFile) => [.. SvgFile.Open(svgFile).Layers.Select(layer => layer.Id)];

    /// <summary>The layer with that id, or the whole page for no id; null when the file has no such layer.</summary>
    public static Sprite? ReadSvg(string file, string? layerId = null)
    {
        var svg = SvgFile.Open(file);
        if ((string.IsNullOrEmpty(layerId) ? svg.Whole : svg.Layers.FirstOrDefault(each => each.Id == layerId)) is not { } layer)
            return null;

        var box = layer.Bounds;
        if (box is not { Width: >= 1, Height: >= 1 })
            throw new ContentException(new(file), $"'{layerId}' draws nothing on the page, and has no data-bounds");

        var texture = new Texture(layer, Maths.RoundToInt(box.Width), Maths.RoundToInt(box.Height));
        var pivot = new Vector2((layer.Pivot.X - box.Left) / box.Width, (box.Bottom - layer.Pivot.Y) / box.Height);
        return new Sprite(texture, new Rect(Vector2.Zero, texture.Size), pivot)
        {
            Border = layer.Slice,
            PaintedAt = new Vector2(layer.Pivot.X - svg.PageCentre.X, svg.PageCentre.Y - layer.Pivot.Y),
        };
    }

    internal static Sprite? ReadSprite(ResourceFile file) =>
        Path.GetExtension(file.FullPath) == ".svg" ? ReadSvg(file.FullPath, file.Fragment)
        : file.Fragment is null ? ReadBitmap(file.FullPath)
        : null;

    /// <summary>The texture of the same path's sprite, so that the two share their pixels.</summary>
    internal static Texture? ReadTexture(ResourceFile file) =>
        Resources.Load<Sprite>(file.Fragment is null ? file.Path : $"{file.Path}#{file.Fragment}")?.Texture;

    private static Sprite ReadBitmap(string file) =>
        new(Texture.Decode(File.ReadAllBytes(file)) ?? throw new ContentException(new(file), "not a picture that can be read"));
}
