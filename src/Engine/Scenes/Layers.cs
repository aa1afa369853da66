namespace Offcuts.Engine;

/// <summary>The names of the 32 layers by which cameras, queries and contacts choose objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    private static readonly string[] BuiltIn = ["Default", "", "", "", "", "UI"];
    private static string[] _names = BuiltIn;

    static Layers() => ProcessState.OnReset(() => _names = BuiltIn);

    /// <summary>Gives a name the next free layer, unless it has one, and returns its index.</summary>
    public static int Define(string name)
    {
        if (IndexOf(name) is >= 0 and var known)
            return known;
        if (_names.Length == 32)
            throw new InvalidOperationException($"There is no room for the layer \"{name}\".");

        _names = [.. _names, name];
        return _names.Length - 1;
    }

    /// <summary>-1 for an unknown name.</summary>
    public static int IndexOf(string name) => name == "" ? -1 : Array.IndexOf(_names, name);

    public static IReadOnlyList<string> Names => _names;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(~0);

    /// <summary>Unknown names add nothing.</summary>
    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var bits = 0;
        foreach (var name in names)
        {
            if (Layers.IndexOf(name) is >= 0 and var layer)
                bits |= 1 << layer;
        }

        return new LayerMask(bits);
    }

    public static implicit operator LayerMask(int bits) => new(bits);

    public bool Contains(int layer) => (Bits & (1 << layer)) != 0;
}
