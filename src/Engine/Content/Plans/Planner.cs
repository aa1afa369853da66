/*
 * Turns parsed content into a tree of object plans, filling in parameters and repeat counters on
 * the way. AddChildren makes a plan for each copy of a written item, and Apply fills that plan:
 * first the template it names, then its own keys, children, removals and overrides, so that later
 * writing wins. Apply comes back to itself through ApplyTemplate, AddChildren and overrides, and a
 * template is expanded onto the very plan that uses it. What changes between calls is the stack of
 * templates being expanded, which stops a template from containing itself.
 */
namespace Offcuts.Engine;

/// <summary>Expands a scene or template file into <see cref="ObjectPlan"/>s.</summary>
/// <param name="findTemplate">Gives the parsed file at a resource path, or null.</param>
internal sealed class Planner(Func<string, ContentNode?> findTemplate)
{
    private static readonly string[] ObjectKeys =
        ["at", "spot", "turn", "scale", "active", "layer", "tag", "rect", "art", "sheet", "tint", "order", "sortingLayer"];

    /// <summary>
    /// Apply steps over these in its loop because other steps read them; a key in neither list that
    /// does not look like a component is an error.
    /// </summary>
    private static readonly string[] PlanningKeys =
        ["name", "template", "with", "params", "repeat", "if", "before", "children", "remove", "override"];

    private readonly Stack<string> _openTemplates = [];

    /// <summary>Whether a template can only be used from another file, which must supply some of its parameters.</summary>
    public static bool NeedsArguments(MapNode template) =>
        template["params"]?.AsMap().Entries.Any(parameter => IsRequired(parameter.Value)) == true;

    /// <summary>A nameless plan whose children are the scene's root objects.</summary>
    public ObjectPlan PlanScene(ContentNode file)
    {
        var scene = new ObjectPlan(null, file.Where);
        if (!file.IsBlank)
            AddChildren(scene, file, new Scope(), scene);
        return scene;
    }

    /// <summary>
    /// Passes no arguments, so a template with a required parameter throws here; NeedsArguments
    /// tells beforehand.
    /// </summary>
    public ObjectPlan PlanTemplate(MapNode file, string path)
    {
        var root = new ObjectPlan(null, file.Where);
        ApplyTemplate(root, file, path, new MapNode(file.Where, []));
        return root;
    }

    /// <summary>
    /// Only the bare word counts, so a quoted "required" is an ordinary default.
    /// </summary>
    private static bool IsRequired(ContentNode fallback) => fallback is ScalarNode { Text: "required", IsQuoted: false };

    private void AddChildren(ObjectPlan parent, ContentNode list, Scope scope, ObjectPlan root)
    {
        foreach (var item in list.AsList())
        {
            var written = item.AsMap();
            // The repeat itself is filled from the surrounding scope, since its own counters do
            // not exist yet.
            var copies = written["repeat"] is { } repeat
                ? Repeat.Copies(scope.Fill(repeat, null), scope)
                : [new Repeat.Copy(scope, 0, null)];
            foreach (var copy in copies)
                AddChild(parent, written, copy, root);
        }
    }

    private void AddChild(ObjectPlan parent, MapNode written, Repeat.Copy copy, ObjectPlan root)
    {
        // Tested per copy, so a condition can read the counters. A copy left out still uses up its
        // index: without the second of three, the names end in 0 and 2.
        if (written["if"] is { } condition && !copy.Scope.Fill(condition, null).AsBool())
            return;

        var child = new ObjectPlan(parent, copy.Scope.Locate(written.Where)) { Offset = copy.Offset };
        Apply(child, written, WithParameters(written, copy.Scope, new Origin(child, root), null), root);
        if (child.Name == "")
        {
            // Takes the last part of the picture's path, so "props/lamp#glow" names the object
            // "glow"; without art, the first component's type serves.
            child.Name = child["art"]?.AsText().Split('/', '#')[^1]
                ?? child.Components.FirstOrDefault()?.Type.Text
                ?? throw written.Error("this object needs a name");
        }
        // Keeps copies apart: "Lamp" becomes Lamp0, Lamp1 and so on. A name, or else art, written
        // with a '$' is left alone, as it can vary by itself.
        if (written["repeat"] is not null && (written["name"] ?? written["art"])?.AsText().Contains('$') != true)
            child.Name += copy.Index;

        var index = parent.Children.Count;
        if (written["before"] is { } before)
        {
            // Only siblings already added can be found. Copies that go before the same sibling
            // keep their order, because each lands directly in front of it.
            var sibling = copy.Scope.Fill(before, null).AsText();
            var names = parent.Children.ConvertAll(other => other.Name);
            index = names.IndexOf(sibling);
            if (index < 0)
                throw before.Error($"no earlier sibling '{sibling}'{Spelling.Hint(sibling, names)}");
        }
        parent.Children.Insert(index, child);
    }

    private void ApplyTemplate(ObjectPlan plan, MapNode file, string path, MapNode arguments, ContentLocation? usedAt = null)
    {
        // AddChild is what acts on these keys, and a template's top level does not pass through
        // it, so they would otherwise be ignored silently.
        Refuse(file, "at the top of a template", "repeat", "if", "before");
        arguments.Allow([.. file["params"]?.AsMap().Entries.Select(parameter => parameter.Key.Text) ?? []]);
        _openTemplates.Push(path);
        // Has no outer scope, so the user's parameters and counters are invisible to the template
        // unless passed under 'with'. For nested templates the outermost place of use is kept.
        var used = new Scope { UsedAt = usedAt is { } where ? where.From ?? where.ToString() : null };
        Apply(plan, file, WithParameters(file, used, new Origin(plan, plan), arguments), plan);
        _openTemplates.Pop();
        // Runs before the user's own keys are applied, so a name written beside 'template' still
        // replaces this one.
        if (file["name"] is null)
            plan.Name = path.Split('/')[^1];
    }

    private static Scope WithParameters(MapNode written, Scope outer, Origin origin, MapNode? arguments)
    {
        if (written["params"] is not { } parameters)
            return outer;
        var scope = new Scope(outer);
        // Goes in written order within the new scope, so a default can use the parameters above
        // it. Given arguments were already filled in the user's scope and are not filled again.
        foreach (var (name, fallback) in parameters.AsMap().Entries)
        {
            var given = arguments?[name.Text];
            if (given is null && IsRequired(fallback))
                throw (arguments ?? written).Error($"the parameter '{name}' must be given under 'with'");
            scope.Set(name.Text, given ?? scope.Fill(fallback, origin));
        }
        return scope;
    }

    /// <summary>
    /// Also runs on plans that already have content, for templates and overrides, so each step must
    /// add to or replace what is there.
    /// </summary>
    private void Apply(ObjectPlan plan, MapNode written, Scope scope, ObjectPlan root)
    {
        var origin = new Origin(plan, root);
        if (written["template"] is { } template)
        {
            var path = scope.Fill(template, origin).AsText();
            if (_openTemplates.Contains(path))
                throw template.Error($"the template '{path}' contains itself");
            var file = findTemplate(path) as MapNode ?? throw template.Error($"no template '{path}'");
            var arguments = scope.Fill(written["with"] ?? new MapNode(template.Where, []), origin).AsMap();
            ApplyTemplate(plan, file, path, arguments, scope.Locate((written["with"] ?? template).Where));
        }
        else
        {
            Refuse(written, "without a template", "with");
        }

        foreach (var (key, value) in written.Entries)
        {
            if (key.Text == "name")
                plan.Name = scope.Fill(value, origin).AsText();
            else if (ObjectKeys.Contains(key.Text))
                SetKey(plan, key.Text, scope.Fill(value, origin));
            else if (key.Text is [(>= 'A' and <= 'Z') or '$', ..])
                MergeComponents(plan, scope.Fill(key, origin).AsScalar(), scope.Fill(value, origin));
            else if (!PlanningKeys.Contains(key.Text))
                throw key.Error($"unknown key '{key}'{Spelling.Hint(key.Text, [.. ObjectKeys, .. PlanningKeys])}");
        }

        if (written["children"] is { } children)
            AddChildren(plan, children, scope, root);
        // Comes after the children are added, so it can reach the template's objects as well as
        // those written here.
        foreach (var path in written["remove"]?.AsOneOrMany() ?? [])
        {
            foreach (var removed in Below(plan, scope.Fill(path, origin)))
                removed.Parent!.Children.Remove(removed);
        }
        foreach (var (path, changes) in written["override"]?.AsMap().Entries ?? [])
        {
            // An override changes existing objects without going through AddChild or
            // WithParameters, which read these keys.
            Refuse(changes.AsMap(), "in an override", "repeat", "if", "before", "params");
            foreach (var changed in Below(plan, scope.Fill(path, origin)))
                Apply(changed, changes.AsMap(), scope, root);
        }
    }

    /// <summary>
    /// Making the plan its own root stops the search from climbing further, but "..", "/" or the
    /// plan's own name can still lead to the plan or its parent, which are refused here.
    /// </summary>
    private static List<ObjectPlan> Below(ObjectPlan plan, ContentNode path)
    {
        var found = ObjectPaths.Require(path.AsText(), new Origin(plan, plan), path);
        return found.Except(plan.Descendants()).Any() ? throw path.Error($"'{path}' is not below this object") : found;
    }

    /// <summary>
    /// A null is stored, not dropped: it hides a template's value, because the plan's indexer
    /// answers null for it. A rect written after a null starts afresh.
    /// </summary>
    private static void SetKey(ObjectPlan plan, string key, ContentNode value) =>
        plan.Keys[key] = key == "rect" && !value.IsNull ? MergeRect(plan[key], value) : value;

    private static MapNode MergeRect(ContentNode? earlier, ContentNode value)
    {
        // Short forms: a list stands for the size, and a single value for the anchor.
        var rect = value as MapNode
            ?? new MapNode(value.Where, [(new ScalarNode(value.Where, value is ListNode ? "size" : "anchor"), value)]);
        return earlier?.AsMap().With(rect) ?? rect;
    }

    /// <summary>
    /// Matches blocks to components of the same type by position: with two present and three
    /// written, the first two are merged in place and the third is added.
    /// </summary>
    private static void MergeComponents(ObjectPlan plan, ScalarNode type, ContentNode value)
    {
        var existing = plan.Components.FindAll(component => component.Type.Text == type.Text);
        if (value is ScalarNode { Text: "remove" })
        {
            // Removes all components of the type, not just the first.
            if (plan.Components.RemoveAll(existing.Contains) == 0)
                throw type.Error($"there is no {type} to remove");
            return;
        }

        foreach (var (index, members) in value.AsOneOrMany().Index())
        {
            if (existing.ElementAtOrDefault(index) is { } earlier)
                plan.Components[plan.Components.IndexOf(earlier)] = new(type, earlier.Members.With(members.AsMap()));
            else
                plan.Components.Add(new ComponentPlan(type, members.AsMap()));
        }
    }

    private static void Refuse(MapNode written, string place, params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
        {
            if (written[key] is { } value)
                throw value.Error($"'{key}' means nothing {place}");
        }
    }
}
