using SkiaSharp;

namespace Offcuts.Engine;

/// <summary>
/// Flat triangles with texture coordinates. Changes show when an array is assigned, not when one is written into.
/// </summary>
public sealed class Mesh : Asset
{
    private SKVertices? _built;

    [Authored]
    public Vector3[] Vertices { get; set => field = Changed(value); } = [];

    /// <summary>Three indices of <see cref="Vertices"/> for each triangle.</summary>
    [Authored]
    public int[] Triangles { get; set => field = Changed(value); } = [];

    /// <summary>For each vertex, its place on the texture as a fraction from the bottom left.</summary>
    [Authored]
    public Vector2[] Uvs { get; set => field = Changed(value); } = [];

    public Bounds Bounds
    {
        get
        {
            var box = new Bounds(Vertices.Length > 0 ? Vertices[0] : default, default);
            foreach (var vertex in Vertices)
                box = box.Including(vertex);
            return box;
        }
    }

    internal SKVertices Built => _built ??= Build();

    public void Clear() => (Vertices, Triangles, Uvs) = ([], [], []);

    private SKVertices Build() => SKVertices.CreateCopy(
        SKVertexMode.Triangles,
        [.. Triangles.Select(index => Vertices[index].XY.ToSkia())],
        [.. Triangles.Select(index => Uvs.ElementAtOrDefault(index).ToSkia())],
        null);

    private T Changed<T>(T value)
    {
        _built?.Dispose();
        _built = null;
        return value;
    }
}
