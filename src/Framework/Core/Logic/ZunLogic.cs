using System.Diagnostics.CodeAnalysis;

namespace VudIruv;

/// <summary>
/// A plain controller that owns one scene object. It can be held and set up before that object exists: the active state and
/// the parent are remembered, and applied when the object is bound.
/// </summary>
public class ZunLogic : EventDispatcher
{
    private const string ActiveKey = "_Active_";
    private const string ParentKey = "_Parent_";
    private const string WorldPositionStaysKey = "_WorldPositionStays_";

    private readonly Dictionary<string, object?> _caches = [];
    private bool _activated;
    private bool _isPrefabComplete;
    private bool _isCreateComplete;
    private bool _isInitComplete;
    private bool _isDistroyed;
    private SceneObject? _asset;
    private SceneObject? _prefab;

    /// <summary>The bound object: null before binding and after <see cref="Destroy"/>.</summary>
    public SceneObject? Asset => _asset;

    /// <summary>The loaded template, until an object is bound.</summary>
    public SceneObject? Prefab => _prefab;

    public Transform transform => (_asset ?? throw new InvalidOperationException($"{GetType().Name} has no object.")).Transform;

    public bool IsActive => _activated;
    public bool IsPrefabComplete => _isPrefabComplete;
    public bool IsCreateComplete => _isCreateComplete;
    public bool IsDistroyed => _isDistroyed;

    public void Ready() => OnReady();

    public void SetPrefab(SceneObject prefab)
    {
        (_prefab, _isPrefabComplete) = (prefab, true);
        DispatchEvent(EventName.UI_LOAD_COMPLETE);
    }

    public void SetAsset(SceneObject? asset)
    {
        if (!IsPresent(asset) || _isDistroyed) return;
        (_prefab, _asset, _isCreateComplete) = (null, asset, true);
        OnAssetComplete();
        OnBindAsset(asset);
        OnCreationComplete();
        OnInitialize();
        _isInitComplete = true;
        DispatchComplete();
    }

    /// <summary>The last step of binding: applies what was asked for while there was no object.</summary>
    public void DispatchComplete()
    {
        if (_isDistroyed) return;
        if (_asset is { ActiveInHierarchy: true }) ActiveDisplay();
        AutoGetCache<bool>(ActiveKey, SetActive);
        AutoGetCache<Transform?>(ParentKey, parent =>
        {
            if (HasCache(WorldPositionStaysKey)) AutoGetCache<bool>(WorldPositionStaysKey, stays => SetParent(parent, stays));
            else SetParent(parent);
        });
        DispatchEvent(EventName.UI_CREATE_COMPLETE);
    }

    public void SetActive(bool active)
    {
        if (!_isInitComplete)
        {
            PushCache(ActiveKey, active);
            return;
        }

        if (active == _activated || _asset is null) return;
        _asset.SetActive(active);
        if (active) ActiveDisplay();
        else DeactiveDisplay();
    }

    public void SetParent(Transform? parent)
    {
        if (_isInitComplete) _asset?.Transform.SetParent(parent);
        else PushCache(ParentKey, parent);
    }

    public void SetParent(Transform? parent, bool worldPositionStays)
    {
        if (_isInitComplete)
        {
            _asset?.Transform.SetParent(parent, worldPositionStays);
            return;
        }

        PushCache(ParentKey, parent);
        PushCache(WorldPositionStaysKey, worldPositionStays);
    }

    /// <summary>Runs the hook and event of becoming active, leaving the scene object as it is.</summary>
    public void ActiveDisplay()
    {
        if (_activated) return;
        _activated = true;
        OnActiveDisplay();
        DispatchEvent(EventName.UI_ACTIVATE);
    }

    /// <summary>Runs the hook and event of becoming inactive, leaving the scene object as it is.</summary>
    public void DeactiveDisplay()
    {
        if (!_activated) return;
        _activated = false;
        OnDeActiveDisplay();
        DispatchEvent(EventName.UI_DEACTIVATE);
    }

    /// <summary>Ends the logic for good, and destroys its scene object at the end of the frame.</summary>
    public void Destroy()
    {
        if (_isDistroyed) return;
        _isDistroyed = true;
        _asset.Destroy();
        _asset = null;
        _isCreateComplete = _activated = _isPrefabComplete = false;
        DispatchEvent(EventName.UI_DESTROY);
        RemoveAllEvent();
        OnDestroy();
    }

    public void PushCache(string key, object? value) => _caches[key] = value;

    public bool HasCache(string key) => _caches.ContainsKey(key);

    /// <summary>Takes the value under <paramref name="key"/> out of the cache, if there is one, and hands it on.</summary>
    public void AutoGetCache<T>(string key, Action<T>? handle)
    {
        if (_caches.Remove(key, out var value)) handle?.Invoke((T)value!);
    }

    /// <summary>Logs an error for a missing template or object.</summary>
    internal static bool IsPresent([NotNullWhen(true)] SceneObject? asset)
    {
        if (asset.IsAlive()) return true;
        Log.Error("资源为空");
        return false;
    }

    protected virtual void OnReady() { }

    protected virtual void OnAssetComplete() { }

    protected virtual void OnBindAsset(SceneObject asset) { }

    protected virtual void OnCreationComplete() { }

    /// <summary>The last hook of binding, and the usual place to look up the object's parts.</summary>
    protected virtual void OnInitialize() { }

    protected virtual void OnActiveDisplay() { }

    protected virtual void OnDeActiveDisplay() { }

    protected virtual void OnDestroy() { }
}
