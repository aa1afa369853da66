namespace Offcuts.Engine;

/// <summary>A line of a content file. Line 0 stands for the file as a whole.</summary>
public readonly record struct ContentLocation(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}

/// <summary>A mistake in a content file, told as "file:line: what is wrong".</summary>
public sealed class ContentException(ContentLocation where, string problem) : Exception($"{where}: {problem}")
{
    public ContentLocation Where { get; } = where;

    public string Problem { get; } = problem;
}
