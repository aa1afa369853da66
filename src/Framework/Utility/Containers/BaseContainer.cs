/*
 * Pairs a template with the parent its copies go under; the paired operators let a container stand
 * directly in a condition, null counting as false.
 */
namespace VudIruv;

/// <summary>Makes instances of one template under one parent.</summary>
public abstract class BaseContainer<T> where T : Component
{
    public T prefab = null!;
    public Transform parent = null!;

    public static bool operator true(BaseContainer<T>? container) => container is not null;

    public static bool operator false(BaseContainer<T>? container) => container is null;

    public T CreateInstance() => Template.Instantiate(prefab, parent);
}
