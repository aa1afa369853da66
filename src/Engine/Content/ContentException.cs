namespace Offcuts.Engine;

/// <summary>A line of a content file. Line 0 stands for the file as a whole.</summary>
public readonly record struct ContentLocation(string File, int Line = 0)
{
    /// <summary>
    /// For a line of a template, the line of the file that used the template: where the value was written, if it came
    /// through a parameter. A mistake there is as likely as one in the template, so both are named.
    /// </summary>
    public string? From { get; init; }

    public override string ToString() => (Line > 0 ? $"{File}:{Line}" : File) + (From is null ? "" : $" (from {From})");
}

/// <summary>A mistake in a content file, told as "file:line: what is wrong".</summary>
public sealed class ContentException(ContentLocation where, string problem) : Exception($"{where}: {problem}")
{
    public ContentLocation Where { get; } = where;

    public string Problem { get; } = problem;
}
