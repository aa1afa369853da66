using System.IO.Enumeration;

namespace Offcuts.Engine;

/// <summary>Follows the paths by which content names objects.</summary>
internal static class ObjectPaths
{
    public static bool IsPattern(string path) => path.Contains('*');

    /// <summary>
    /// The objects that a path names, in the order written. One that starts with a name is tried below the origin, then below
    /// each of its ancestors within the file: first as a direct child and then at any depth.
    /// </summary>
    public static List<ObjectPlan> Find(string path, Origin origin)
    {
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (path.StartsWith('/'))
            return Follow([origin.Root], steps);
        if (steps is [] or ["." or "..", ..])
            return Follow([origin.Object], steps);

        for (var around = origin.Object; around is not null; around = around == origin.Root ? null : around.Parent)
        {
            if (Follow([around], steps) is { Count: > 0 } near)
                return near;
            if (Follow(around.Descendants(), steps) is { Count: > 0 } deep)
                return deep;
        }
        return Matches(steps[0], origin.Root) ? Follow([origin.Root], steps.AsSpan(1)) : [];
    }

    /// <summary>Like <see cref="Find"/>, but it is an error to name nothing, or several objects without a wildcard.</summary>
    public static List<ObjectPlan> Require(string path, Origin origin, ContentNode writtenAt)
    {
        var found = Find(path, origin);
        if (found.Count == 0)
        {
            var names = origin.Root.Descendants().Select(plan => plan.Name);
            var unknown = path.Split('/').FirstOrDefault(step => step is not ("" or "." or "..") && !names.Contains(step));
            throw writtenAt.Error($"no object '{path}'{(unknown is null ? "" : Spelling.Hint(unknown, names))}");
        }
        if (found.Count > 1 && !IsPattern(path))
            throw writtenAt.Error($"'{path}' could be {found[0].Path} or {found[1].Path}; write more of the path");
        return found;
    }

    private static List<ObjectPlan> Follow(List<ObjectPlan> from, ReadOnlySpan<string> steps)
    {
        foreach (var step in steps)
        {
            from = step switch
            {
                "." => from,
                ".." => [.. from.Select(plan => plan.Parent).OfType<ObjectPlan>().Distinct()],
                _ => [.. from.SelectMany(plan => plan.Children).Where(child => Matches(step, child))],
            };
        }
        return from;
    }

    private static bool Matches(string step, ObjectPlan plan) =>
        IsPattern(step) ? FileSystemName.MatchesSimpleExpression(step, plan.Name, ignoreCase: false) : step == plan.Name;
}
