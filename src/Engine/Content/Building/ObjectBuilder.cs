namespace Offcuts.Engine;

/// <summary>
/// Makes dormant objects from plans: first every object and component, and then their members, so that references can point
/// anywhere. A wrong member is logged and the rest is still built, which shows all of a file's mistakes at once.
/// </summary>
internal sealed class ObjectBuilder
{
    private readonly Dictionary<ObjectPlan, SceneObject> _objects = [];
    private readonly List<(Component Component, ComponentPlan Plan)> _components = [];
    private readonly ValueReader _values;

    public ObjectBuilder() => _values = new ValueReader(new ReferenceReader(_objects));

    /// <summary>Every object, component and record made, with the line that describes it.</summary>
    public List<(object Made, ContentLocation Where)> Made => _values.Made;

    public SceneObject[] Build(IEnumerable<ObjectPlan> plans)
    {
        List<SceneObject> roots = [];
        foreach (var _ in Steps(plans, roots))
        {
        }
        return [.. roots];
    }

    /// <summary>
    /// Does what <see cref="Build"/> does, in the same order, one small step at a time: making one object, setting the
    /// members of one component, or telling one listener. A caller can stop between any two and go on later.
    /// </summary>
    /// <param name="plans">The roots to build.</param>
    /// <param name="roots">Receives each root as it is made.</param>
    public IEnumerable<bool> Steps(IEnumerable<ObjectPlan> plans, List<SceneObject> roots)
    {
        // Depth first, parents before their children, as the tree is written.
        Stack<(ObjectPlan Plan, SceneObject? Parent)> waiting = new(plans.Reverse().Select(plan => (plan, (SceneObject?)null)));
        while (waiting.TryPop(out var next))
        {
            var made = Make(next.Plan, next.Parent);
            if (next.Parent is null)
                roots.Add(made);
            for (var i = next.Plan.Children.Count - 1; i >= 0; i--)
                waiting.Push((next.Plan.Children[i], made));
            yield return true;
        }

        foreach (var step in FillSteps())
            yield return step;
    }

    public SceneObject Shape(ObjectPlan plan, SceneObject? parent = null)
    {
        var made = Make(plan, parent);
        foreach (var child in plan.Children)
            Shape(child, made);
        return made;
    }

    public void Fill()
    {
        foreach (var _ in FillSteps())
        {
        }
    }

    public void FillSettings(SettingsAsset settings, MapNode file)
    {
        var (type, members) = file.Entries[0];
        _values.SetMembers(settings, members.AsMap(), type.Where);
        _values.Finish();
    }

    /// <summary>One object with its components and keys, but not its children.</summary>
    private SceneObject Make(ObjectPlan plan, SceneObject? parent)
    {
        List<(Type Type, ComponentPlan Plan)> components = [];
        foreach (var component in plan.Components)
            ValueReader.Reporting(() => components.Add((ComponentType(component.Type), component)));

        var isRect = plan.Keys.TryGetValue("rect", out var rect)
            ? !rect.IsNull
            : parent?.Transform is RectTransform || components.Any(each => NeedsRect(each.Type));
        var made = parent is null ? SceneObject.Dormant(plan.Name, isRect) : new SceneObject(plan.Name, parent.Transform, isRect);
        _objects[plan] = made;
        Made.Add((made, plan.Where));

        foreach (var (type, component) in components)
            _components.Add((made.AddComponent(type), component));
        ValueReader.Reporting(() => Artwork.Dress(plan, made));
        ValueReader.Reporting(() => ObjectKeys.Apply(plan, made));
        return made;
    }

    private IEnumerable<bool> FillSteps()
    {
        foreach (var (component, plan) in _components)
        {
            _values.SetMembers(component, plan.Members, plan.Type.Where);
            yield return true;
        }

        foreach (var (plan, made) in _objects)
            ObjectKeys.SizeToPicture(plan, made);
        yield return true;

        foreach (var step in _values.FinishSteps())
            yield return step;
    }

    private static bool NeedsRect(Type type) => type == typeof(Canvas) || type.IsAssignableTo(typeof(Graphic));

    private static Type ComponentType(ScalarNode name) =>
        TypeCatalog.Require(name, typeof(Component)) is var type && type.IsAssignableTo(typeof(Transform))
            ? throw name.Error("a transform is written with the keys at, turn, scale and rect")
            : type;
}
