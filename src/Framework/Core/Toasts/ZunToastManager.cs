namespace VudIruv;

/// <summary>Shows short messages that rise and vanish, the newest on top.</summary>
public class ZunToastManager : BaseObject
{
    public SceneObject prefab = null!;
    public Transform? parent;

    private SceneObjectPool? _toastPool;

    static ZunToastManager() => ProcessState.OnReset(() => Instance = null);

    public static ZunToastManager? Instance { get; private set; }

    public void ShowToast(string message, float duration)
    {
        var toast = (_toastPool ??= new SceneObjectPool(prefab, parent)).Spawn();
        toast.GetComponent<BaseZunToastItem>()!.Show(message, duration);
        toast.Transform.SetAsLastSibling();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Instance = this;
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        if (Instance == this) Instance = null;
    }
}
