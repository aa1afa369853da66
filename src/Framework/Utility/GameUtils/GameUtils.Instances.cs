using System.Collections;

namespace VudIruv;

public static partial class GameUtils
{
    private static readonly Dictionary<string, InstancePool> poolDic = [];
    private static readonly Dictionary<string, Transform> poolDicParent = [];

    static GameUtils() => ProcessState.OnReset(() =>
    {
        poolDic.Clear();
        poolDicParent.Clear();
    });

    /// <summary>Destroys or makes instances until the list holds <paramref name="number"/>.</summary>
    public static void SetInstancesNumber<T>(List<T> list, T? prefab, int number, Transform? parent) where T : Component
    {
        if (!HasTemplate(prefab, list.Count != number, parent) || !SetInstancesNumber_Init(list, prefab, number))
            return;

        while (list.Count < number)
        {
            var instance = Template.Instantiate(prefab!, parent);
            if (parent is not null)
                instance.SceneObject.Name = $"{prefab!.SceneObject.Name} id:{list.Count}";
            list.Add(instance);
        }
    }

    /// <summary>Drops dead and surplus instances. False when the list already had the right length.</summary>
    public static bool SetInstancesNumber_Init<T>(List<T> list, T? prefab, int number) where T : Component =>
        prefab.IsAlive() && Trim(list, number, surplus => surplus.SceneObject.Destroy());

    /// <summary>The same as a routine that recycles, making <paramref name="asynStep"/> instances a frame (below 3: all).</summary>
    public static IEnumerator SetInstancesNumber_Asyn<T>(
        List<T> list, T? prefab, int number, Transform? parent, int asynStep, Action<int>? onInitIndex) where T : Component
    {
        var key = CheckCount(list, prefab, number, parent, out var pool);
        if (pool is null)
            yield break;

        while (list.Count < number)
        {
            if (asynStep >= 3 && list.Count % asynStep == 0)
                yield return null;

            var item = pool.Get<T>() ?? Template.Instantiate(prefab!, parent);
            if (parent is not null)
            {
                item.SceneObject.Name = $"{key} id:{list.Count}";
                item.Transform.SetParent(parent);
            }

            item.SceneObject.SetActive(false);
            list.Add(item);
        }

        for (var i = 0; i < list.Count; i++)
        {
            list[i].SceneObject.SetActive(true);
            onInitIndex?.Invoke(i);
        }
    }

    /// <summary>Releases surplus instances into the pool of the template's name, and returns that name.</summary>
    public static string CheckCount<T>(List<T> list, T? prefab, int number, Transform? parent, out InstancePool? pool)
        where T : Component
    {
        pool = null;
        if (!HasTemplate(prefab, list.Count != number, parent))
            return "";

        var key = prefab!.SceneObject.Name;
        if (!poolDic.TryGetValue(key, out pool))
            poolDic[key] = pool = new InstancePool(key);

        var releasing = pool;
        Trim(list, number, surplus => releasing.Release(surplus, parent));
        return key;
    }

    /// <summary>A hook for a profiler; it does nothing.</summary>
    public static void ProfilerBeginSample(string title, EngineObject? _object) { }

    /// <inheritdoc cref="ProfilerBeginSample"/>
    public static void ProfilerEndSample() { }

    private static bool HasTemplate(Component? prefab, bool isNeeded, Transform? parent)
    {
        if (!prefab.IsAlive() && isNeeded)
            Log.Error($"预制体为空 ===> {parent}");
        return prefab.IsAlive();
    }

    private static bool Trim<T>(List<T> list, int number, Action<T> discard) where T : Component
    {
        list.RemoveAll(item => !item.IsAlive());
        var differs = list.Count != number;
        for (; list.Count > number; list.RemoveAt(list.Count - 1))
            discard(list[^1]);
        return differs;
    }

    /// <summary>Released instances of one template, kept under a hidden holder, the latest on top.</summary>
    public sealed class InstancePool(string key)
    {
        private const int Limit = 10000;

        private readonly Stack<Component> _idle = new(10);

        /// <summary>Null when the pool is empty; what died with its scene is passed over.</summary>
        public T? Get<T>() where T : Component
        {
            while (_idle.TryPop(out var item))
            {
                if (item.IsAlive() && item is T wanted)
                    return wanted;
            }

            return null;
        }

        public void Release(Component item, Transform? parent)
        {
            if (_idle.Count >= Limit)
            {
                item.SceneObject.Destroy();
                return;
            }

            if (!poolDicParent.TryGetValue(key, out var holder) || !holder.IsAlive())
            {
                poolDicParent[key] = holder = new SceneObject(key + "_ObjectPool", parent).Transform;
                holder.SceneObject.SetActive(false);
            }

            item.Transform.SetParent(holder);
            _idle.Push(item);
        }
    }
}
