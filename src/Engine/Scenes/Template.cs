using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Offcuts.Engine;

/// <summary>Copies templates and live objects. References and bound callbacks inside the original point inside the copy.</summary>
public static class Template
{
    /// <summary>Copies a tree under <paramref name="parent"/> with the same name and local pose, and wakes it.</summary>
    /// <param name="original">A template or a live object.</param>
    /// <param name="parent">The copy's parent, or null for a root.</param>
    /// <param name="configure">Runs on the finished copy before any of its hooks.</param>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null, Action<SceneObject>? configure = null)
    {
        if (!original.IsAlive())
            throw new ArgumentException("The object to copy is missing or destroyed.", nameof(original));

        var copier = new Copier();
        var copy = copier.CopyShape(original, SceneObject.Dormant(original.Name, original.Transform is RectTransform));
        copier.FillComponents();
        configure?.Invoke(copy);
        copy.Transform.AttachNew(parent);
        if (parent is not null)
            TakeLayerOf(parent, copy);
        return copy;
    }

    /// <summary>
    /// Content gives a drawing the sorting layer written nearest above it. A copy placed under a parent at run time takes the
    /// layer of the nearest drawing above it in the same way, wherever its own was left at the default: a cell made inside a
    /// close-up draws with the close-up, not behind its backdrop.
    /// </summary>
    private static void TakeLayerOf(Transform parent, SceneObject copy)
    {
        var above = parent;
        while (above is not null && above.SceneObject.GetComponent<Drawable>() is null)
            above = above.Parent;
        if (above?.SceneObject.GetComponent<Drawable>() is not { SortingLayerId: not 0 and var layer })
            return;
        foreach (var drawable in copy.GetComponentsInChildren<Drawable>(includeInactive: true))
        {
            if (drawable.SortingLayerId == 0)
                drawable.SortingLayerId = layer;
        }
    }

    /// <summary>Copies the component's whole object and returns the component's counterpart.</summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : Component
    {
        var index = original.SceneObject.Components.IndexOf(original);
        T counterpart = null!;
        Instantiate(original.SceneObject, parent, copy => counterpart = (T)copy.Components[index]);
        return counterpart;
    }

    /// <summary>Copies a record deeply through its authored members, sharing the engine objects that it refers to.</summary>
    public static T CopyRecord<T>(T record) where T : class
    {
        var copier = new Copier();
        var copy = (T)copier.Copy(record)!;
        copier.FillComponents();
        return copy;
    }

    private sealed class Copier
    {
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
        private readonly List<(Component Original, Component Copy)> _components = [];
        private readonly List<IAuthoredListener> _listeners = [];

        public SceneObject CopyShape(SceneObject original, SceneObject copy)
        {
            (copy.Tag, copy.Layer) = (original.Tag, original.Layer);
            copy.SetActive(original.Active);
            copy.Transform.CopyPoseFrom(original.Transform);
            _copies[original] = copy;
            _copies[original.Transform] = copy.Transform;

            foreach (var component in original.Components[1..])
            {
                var twin = copy.AddComponent(component.GetType());
                _copies[component] = twin;
                _components.Add((component, twin));
            }

            foreach (var child in original.Transform)
                CopyShape(child.SceneObject, new SceneObject(child.SceneObject.Name, copy.Transform, child is RectTransform));
            return copy;
        }

        public void FillComponents()
        {
            foreach (var (original, copy) in _components)
                CopyMembers(original, copy);
            foreach (var listener in _listeners)
                listener.AfterAuthoredSet();
        }

        public object? Copy(object? value)
        {
            if (value is null or string or Enum or Delegate or MemberInfo || value.GetType().IsPrimitive)
                return value;
            if (value is ValueType)
                return CopyMembers(value, RuntimeHelpers.GetObjectValue(value));
            if (_copies.TryGetValue(value, out var known))
                return known;

            return value switch
            {
                EngineObject => value,
                Array array => CopyArray(array),
                _ => CopyInstance(value),
            };
        }

        private Array CopyArray(Array array)
        {
            var copy = (Array)array.Clone();
            if (array.Rank == 1 && !array.GetType().GetElementType()!.IsPrimitive)
            {
                for (var i = 0; i < array.Length; i++)
                    copy.SetValue(Copy(array.GetValue(i)), i);
            }

            return copy;
        }

        private object CopyInstance(object value)
        {
            var type = value.GetType();
            var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []);
            var hasMembers = AuthoredMembers.Of(type).Count > 0;
            if (constructor is null && !hasMembers)
                return value;

            var copy = _copies[value] = constructor?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
            if (hasMembers)
                return CopyMembers(value, copy);

            if (value is IDictionary map)
            {
                foreach (DictionaryEntry entry in map)
                    ((IDictionary)copy)[Copy(entry.Key)!] = Copy(entry.Value);
            }
            else if (value is IList list)
            {
                foreach (var item in list)
                    ((IList)copy).Add(Copy(item));
            }

            return copy;
        }

        private object CopyMembers(object original, object copy)
        {
            (original as IAuthoredListener)?.BeforeAuthoredRead();
            foreach (var member in AuthoredMembers.Of(original.GetType()))
                member.Set(copy, Copy(member.Get(original)));
            if (copy is IAuthoredListener listener)
                _listeners.Add(listener);
            return copy;
        }
    }
}
