/*
 * Stands between a replaceable store and its listeners. Internal_Register attaches the private
 * handlers to one store at a time, and each handler passes its event on to whoever subscribed
 * here. The listeners' own subscriptions are untouched by a change of store. Some events change
 * name on the way: a store's load success comes out as OnReloadHandle, and its save error as
 * OnSaveFailHandle.
 */
namespace VudIruv;

/// <summary>
/// Relays the events of whichever store fills a role, so that listeners outlive the store's replacement at login.
/// </summary>
public class SaveEventDispatcher
{
    /// <summary>
    /// The store the handlers are attached to, or null. It is remembered so that they can be taken
    /// off again.
    /// </summary>
    private BaseSaveData? _saveData;

    public delegate void SuccessHandle(string? slotName);

    public delegate void ErrorHandle(string? slotName, string reason);

    /// <summary>
    /// Raised for any successful load of the registered store, a first one included.
    /// </summary>
    public event SuccessHandle? OnReloadHandle;

    public event ErrorHandle? OnLoadFailHandle;

    public event SuccessHandle? OnSavingHandle;

    public event SuccessHandle? OnSaveEndHandle;

    public event SuccessHandle? OnSaveSuccessHandle;

    public event ErrorHandle? OnSaveFailHandle;

    public event SuccessHandle? OnDeleteSuccessHandle;

    public event ErrorHandle? OnDeleteErrorHandle;

    /// <summary>
    /// Detaches before it attaches, so registering the same store twice still relays each event
    /// once. Null leaves the dispatcher without a store.
    /// </summary>
    public void Internal_Register(BaseSaveData? saveData)
    {
        if (_saveData is not null) Unsubscribe(_saveData);
        _saveData = saveData;
        if (saveData is not null) Subscribe(saveData);
    }

    /// <summary>
    /// Must mirror Unsubscribe line for line. A handler missing there would go on relaying a
    /// replaced store's events, and would be attached twice if that store were registered again.
    /// </summary>
    private void Subscribe(BaseSaveData store)
    {
        store.OnSavingHandle += OnSaving;
        store.OnSaveEndHandle += OnSaveEnd;
        store.OnSaveSuccessHandle += OnSaveSuccess;
        store.OnSaveErrorHandle += OnSaveError;
        store.OnDeleteSuccessHandle += OnDeleteSuccess;
        store.OnDeleteErrorHandle += OnDeleteError;
        store.OnLoadSuccessHandle += OnLoadSuccess;
        store.OnLoadErrorHandle += OnLoadError;
    }

    /// <summary>
    /// Removal works without stored delegates, because delegates for the same method on the same
    /// object compare equal.
    /// </summary>
    private void Unsubscribe(BaseSaveData store)
    {
        store.OnSavingHandle -= OnSaving;
        store.OnSaveEndHandle -= OnSaveEnd;
        store.OnSaveSuccessHandle -= OnSaveSuccess;
        store.OnSaveErrorHandle -= OnSaveError;
        store.OnDeleteSuccessHandle -= OnDeleteSuccess;
        store.OnDeleteErrorHandle -= OnDeleteError;
        store.OnLoadSuccessHandle -= OnLoadSuccess;
        store.OnLoadErrorHandle -= OnLoadError;
    }

    private void OnSaving(string? slotName) => OnSavingHandle?.Invoke(slotName);

    private void OnSaveEnd(string? slotName) => OnSaveEndHandle?.Invoke(slotName);

    private void OnSaveSuccess(string? slotName) => OnSaveSuccessHandle?.Invoke(slotName);

    private void OnSaveError(string? slotName, string reason) => OnSaveFailHandle?.Invoke(slotName, reason);

    private void OnDeleteSuccess(string? slotName) => OnDeleteSuccessHandle?.Invoke(slotName);

    private void OnDeleteError(string? slotName, string reason) => OnDeleteErrorHandle?.Invoke(slotName, reason);

    private void OnLoadSuccess(string? slotName) => OnReloadHandle?.Invoke(slotName);

    private void OnLoadError(string? slotName, string reason) => OnLoadFailHandle?.Invoke(slotName, reason);
}
