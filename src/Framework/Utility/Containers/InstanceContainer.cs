/*
 * Keeps Objects in step with a list of data, the instance at an index showing the item at that
 * index. SetDatas first adjusts the number of instances, then binds each by position and ends with
 * OnSetDataComplete; SetDatasAsyn does the same as a routine. AddData and Insert bind one new
 * instance and do not call OnSetDataComplete.
 */
using System.Collections;

namespace VudIruv;

/// <summary>Keeps one instance for each data item. A subclass binds the two in either form of <c>OnSetData</c>.</summary>
public abstract class InstanceContainer<T, D> : BaseContainer<T> where T : Component
{
    [Authored]
    public List<T> Objects { get; set; } = [];

    public int Count => Objects.Count;

    public void SetDatas(IList<D>? datas)
    {
        datas ??= [];
        GameUtils.SetInstancesNumber(Objects, prefab, datas.Count, parent);
        // Relies on the call above leaving no more instances than there are data items, since i
        // indexes both lists.
        for (var i = 0; i < Objects.Count; i++)
            OnSetData(Objects[i], datas[i], i);
        OnSetDataComplete();
    }

    /// <summary>A routine that spreads the work over frames and recycles surplus instances.</summary>
    public IEnumerator SetDatasAsyn(IList<D>? datas, int asynStep)
    {
        datas ??= [];
        yield return GameUtils.SetInstancesNumber_Asyn(
            Objects, prefab, datas.Count, parent, asynStep, i => OnSetData(Objects[i], datas[i], i));
        OnSetDataComplete();
    }

    public virtual T AddData(D data) => Insert(Count, data);

    public T Insert(int i, D data)
    {
        // At i == Count nothing is displaced, and the new instance keeps the sibling place it was
        // created in.
        var displaced = i == Count ? null : Objects[i];
        var instance = CreateInstance();
        // Taking over the displaced sibling index keeps the hierarchy in the order of the list.
        if (displaced is not null)
            instance.Transform.SiblingIndex = displaced.Transform.SiblingIndex;
        Objects.Insert(i, instance);
        OnSetData(instance, data, i);
        return instance;
    }

    public void RemoveObject(Predicate<T> match)
    {
        // FindAll returns a list of its own, so Objects can shrink inside the loop.
        foreach (var instance in Objects.FindAll(match))
        {
            instance.SceneObject.Destroy();
            Objects.Remove(instance);
        }
    }

    public void Clear() => RemoveObject(_ => true);

    public void SetActive(bool active) => parent.SceneObject.SetActive(active);

    public T? GetRandomItem() => Objects.GetRandom();

    protected virtual void OnSetDataComplete() { }

    /// <summary>
    /// SetDatas and Insert call this form; an override that skips the base call also cuts off the
    /// form without an index.
    /// </summary>
    protected virtual void OnSetData(T item, D data, int _index) => OnSetData(item, data);

    protected virtual void OnSetData(T item, D data) { }
}
