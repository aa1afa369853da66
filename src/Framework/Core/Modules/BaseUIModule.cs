namespace VudIruv;

/// <summary>One sub-panel of a screen, switched by a <see cref="UIModuleController"/>.</summary>
public class BaseUIModule : BaseObject
{
    private ModuleExtData? _extData;

    public bool IsInitialized { get; private set; }

    public void Show(object? data = null, ModuleExtData? extraData = null)
    {
        IsInitialized = true;
        _extData = extraData;
        OnActiveModule(true);
        OnShow(data);
    }

    /// <summary>Makes the module visible as it was left, without <see cref="OnShow"/>.</summary>
    public void JustShow() => OnActiveModule(true);

    public void Hide()
    {
        OnActiveModule(false);
        OnHide();
    }

    public virtual void Back() => DoBack();

    /// <summary>Runs the back handle given to <see cref="Show"/>, once.</summary>
    public void DoBack()
    {
        if (_extData?.backHandle is not { } back) return;
        _extData.backHandle = null;
        back();
    }

    protected virtual void OnActiveModule(bool show) => SceneObject.SetActive(show);

    protected virtual void OnShow(object? data) { }

    protected virtual void OnHide() { }

    /// <summary>What the caller that shows a module wants of it beside its data.</summary>
    public class ModuleExtData
    {
        public Action? backHandle;
    }
}
