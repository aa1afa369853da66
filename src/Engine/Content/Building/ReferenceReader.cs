/*
 * Turns the text of a reference into live engine objects, and the text of a call into BoundCalls
 * for callback lists. ReadAll does the finding: assets are loaded by path, while objects are
 * looked up among the plans and then mapped to what ObjectBuilder made from them. That map is
 * shared with the builder and filled as it makes objects, so references can be read only after the
 * objects exist. ReadCalls finds its targets through ReadAll too, then picks the receiver of the
 * method and converts the argument to suit it.
 */
using System.Text.RegularExpressions;

namespace Offcuts.Engine;

/// <summary>Resolves what content writes for objects, components, resources and bound calls.</summary>
internal sealed partial class ReferenceReader(Dictionary<ObjectPlan, SceneObject> objects)
{
    public static bool IsReferenceType(Type type) => type.IsAssignableTo(typeof(EngineObject));

    /// <summary>
    /// ReadAll never returns an empty list, so the second arm has at least two entries to name.
    /// </summary>
    public EngineObject ReadOne(ScalarNode node, Type type) => ReadAll(node, type) switch
    {
        [var only] => only,
        var many => throw node.Error(
            $"'{node}' could be {many[0]} or {many[1]}; write Path:Type, or Path:Type#2 for the second of a type"),
    };

    /// <summary>Everything of the type that the reference names; never empty.</summary>
    public List<EngineObject> ReadAll(ScalarNode node, Type type)
    {
        if (type.IsAssignableTo(typeof(Asset)))
            return [LoadAsset(node, node.Text, type)];

        var parts = Reference().Match(node.Text).Groups;
        var path = parts["path"].Value;
        if (parts["type"].Success)
        {
            // A SceneObject, an interface or a component type limits what may be written after the
            // colon. Any other expected type, such as EngineObject itself, admits every engine
            // type there, assets included.
            type = TypeCatalog.Require(new ScalarNode(node.Where, parts["type"].Value), type == typeof(SceneObject) ? type
                : type.IsInterface || type.IsAssignableTo(typeof(Component)) ? type : typeof(EngineObject));
            if (type.IsAssignableTo(typeof(Asset)))
                return [LoadAsset(node, path, type)];
        }

        var owners = FindObjects(node, path);
        // Also true for EngineObject, so a path without a type then means the objects themselves
        // and not their components.
        if (type.IsAssignableFrom(typeof(SceneObject)))
            return [.. owners];

        var found = owners.SelectMany(owner => owner.GetComponents(type)).ToList<EngineObject>();
        // The number counts from 1 through the components of all owners together. If a wildcard
        // finds two objects with one match each, #2 is that of the second object.
        if (parts["number"].Success)
            found = [.. found.Skip(Within(node, parts["number"].Value).AsInt() - 1).Take(1)];
        return found.Count > 0 ? found : throw node.Error($"'{node}' has no {type.Name}");
    }

    /// <summary>Reads <c>Path.Method(argument)</c>, which a wildcard in the path turns into several calls.</summary>
    /// <param name="node">The call as written.</param>
    /// <param name="eventValue">The type of value that the event passes on, if any.</param>
    /// <param name="values">Reads the argument.</param>
    public IEnumerable<BoundCall> ReadCalls(ScalarNode node, Type? eventValue, ValueReader values)
    {
        // This is an iterator: nothing is read and no error is thrown until the caller enumerates
        // it, and calls before a faulty target have been handed out by then.
        if (Call().Match(node.Text) is not { Success: true, Groups: var parts })
            throw node.Expected("a call such as Door.Open() or Door.SetActive(false)");

        var name = parts["method"].Value;
        var argument = parts["argument"].Value.Trim() is { Length: > 0 } text ? ReadArgument(text, node) : null;
        foreach (var owner in ReadAll(Within(node, parts["target"].Value), typeof(EngineObject)))
        {
            var target = TargetOf(owner, name, node);
            yield return new BoundCall { Target = target, Method = name, Argument = Fit(target, name, argument) };
        }

        object? Fit(EngineObject target, string name, ContentNode? argument)
        {
            var overloads = MethodLookup.Overloads(target.GetType(), name).Select(method => method.GetParameters()).ToList();
            if (argument is null)
            {
                // An empty parameter list passes the first test, so takes[0] exists in the second,
                // which is false when the event has no value. The null returned here makes
                // InvokeBound pass on the event's value.
                var isCallable = overloads.Any(
                    takes => takes.All(each => each.IsOptional) || takes[0].ParameterType.IsAssignableFrom(eventValue));
                return isCallable ? null : throw node.Error($"{name} needs an argument");
            }

            // Anything reads as text, so that overload comes last.
            var problem = node.Error($"{name} takes no argument");
            // The sort is stable, so other types keep their order, most derived first. With
            // overloads for int and string, 5 arrives as a number. If every type fails, the last
            // mismatch is the one thrown.
            foreach (var type in overloads.SelectMany(takes => takes.Take(1), (_, first) => first.ParameterType)
                .OrderBy(type => type == typeof(string)))
            {
                try
                {
                    return values.Read(argument, type);
                }
                catch (ContentException mismatch)
                {
                    problem = mismatch;
                }
            }
            throw problem;
        }
    }

    private static ContentNode ReadArgument(string text, ScalarNode call) => text switch
    {
        ['[', .., ']'] => new ListNode(call.Where, [.. text[1..^1].Split(',').Select(item => Within(call, item.Trim()))]),
        ['\'', .., '\''] or ['"', .., '"'] => new ScalarNode(call.Where, text[1..^1], isQuoted: true) { Origin = call.Origin },
        _ => Within(call, text),
    };

    /// <summary>
    /// Keeps the line for error messages and the Origin from which FindObjects resolves paths.
    /// </summary>
    private static ScalarNode Within(ScalarNode whole, string part) => new(whole.Where, part) { Origin = whole.Origin };

    /// <summary>
    /// The owner itself comes first, so Door.SetActive(false) reaches the scene object even if a
    /// component has a method of that name. Components are searched only after that, and exactly
    /// one must match.
    /// </summary>
    private static EngineObject TargetOf(EngineObject owner, string method, ScalarNode node)
    {
        if (MethodLookup.Overloads(owner.GetType(), method).Length > 0)
            return owner;
        var components = (owner as SceneObject)?.GetComponents<Component>() ?? [];
        return Array.FindAll(components, component => MethodLookup.Overloads(component.GetType(), method).Length > 0) switch
        {
            [var only] => only,
            [] => throw node.Error($"{owner} has no method or property '{method}' that takes at most one argument"),
            var many => throw node.Error($"'{method}' could be that of {many[0]} or {many[1]}; write Path:Type.{method}(...)"),
        };
    }

    private static EngineObject LoadAsset(ScalarNode node, string path, Type type)
    {
        path = Artwork.FullPath(path, node.Origin?.Object, node);
        return Resources.Load(path, type) ?? throw node.Error($"no {type.Name} '{path}'");
    }

    private List<SceneObject> FindObjects(ScalarNode node, string path)
    {
        // An object found from the Origin hides a template with the same path. Without an Origin
        // there is no tree to search, so only a template can match.
        var namesObject = node.Origin is not null && ObjectPaths.Find(path, node.Origin).Count > 0;
        if (!namesObject && Resources.Load<SceneObject>(path) is { } template)
            return [template];
        if (node.Origin is null)
            throw node.Error($"no template '{path}'");
        return ObjectPaths.Require(path, node.Origin, node)
            .ConvertAll(plan => objects.GetValueOrDefault(plan) ?? throw node.Error($"no object '{path}'"));
    }

    /// <summary>
    /// A suffix that does not fit stays in the path: Door:Light#2 splits into Door, Light and 2,
    /// but Door:Light#0 remains whole. Any text matches, so ReadAll does not check for success.
    /// </summary>
    [GeneratedRegex(@"^(?<path>.*?)(:(?<type>[\w.]+)(#(?<number>[1-9]\d?))?)?$", RegexOptions.Singleline)]
    private static partial Regex Reference();

    [GeneratedRegex(@"^((?<target>[^(]*)\.)?(?<method>\w+)\((?<argument>.*)\)$")]
    private static partial Regex Call();
}
