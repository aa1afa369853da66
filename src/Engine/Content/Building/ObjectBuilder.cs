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
        SceneObject[] roots = [.. plans.Select(plan => Shape(plan))];
        Fill();
        return roots;
    }

    public SceneObject Shape(ObjectPlan plan, SceneObject? parent = null)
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
        foreach (var child in plan.Children)
            Shape(child, made);
        return made;
    }

    public void Fill()
    {
        foreach (var (component, plan) in _components)
            _values.SetMembers(component, plan.Members, plan.Type.Where);
        foreach (var (plan, made) in _objects)
            ObjectKeys.SizeToPicture(plan, made);
        _values.Finish();
    }

    public void FillSettings(SettingsAsset settings, MapNode file)
    {
        var (type, members) = file.Entries[0];
        _values.SetMembers(settings, members.AsMap(), type.Where);
        _values.Finish();
    }

    private static bool NeedsRect(Type type) => type == typeof(Canvas) || type.IsAssignableTo(typeof(Graphic));

    private static Type ComponentType(ScalarNode name) =>
        TypeCatalog.Require(name, typeof(Component)) is var type && type.IsAssignableTo(typeof(Transform))
            ? throw name.Error("a transform is written with the keys at, turn, scale and rect")
            : type;
}
