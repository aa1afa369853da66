namespace TamselGameService.UserLogin;

// Boxes are never listed as shown, so none is ever current: one box does not close another.
public static partial class ALGUIControl
{
    private static readonly IReadOnlyList<string> showMessageBoxList = [];
    private static readonly Dictionary<string, ALMessageBox> cacheMessageBoxs = [];
    private static readonly Dictionary<string, MessageBoxCacheCfg> cacheMessageBoxCfgs = [];

    private static string currentMessageBox => showMessageBoxList is [.., var top] ? top : "";

    public static void OpenMessageBox(string name, bool closeCurrent = false, params object?[]? args)
    {
        if (closeCurrent) CloseCurrentMessageBox();
        ChangeMessageBox(name, show: true, args);
    }

    public static void CloseMessageBox(string name) => ChangeMessageBox(name, show: false);

    public static void CloseCurrentMessageBox() => CloseMessageBox(currentMessageBox);

    public static void ChangeMessageBox(string name, bool show, params object?[]? args) => ChangeUI(GetMessageBox(name), show, args);

    public static ALMessageBox? GetMessageBox(string name)
    {
        var resourceName = cacheMessageBoxCfgs.GetValueOrDefault(name)?.resourceName ?? name;
        var box = GetOrLoad(cacheMessageBoxs, name, "MessageBox/" + resourceName);
        box?.boxName = name;
        return box;
    }

    public static bool IsMessageBoxShow(string name) => showMessageBoxList.Contains(name);

    public static void CleanMessageBox(string name) => Discard(cacheMessageBoxs, name);

    /// <summary>Destroys the boxes that are closed.</summary>
    public static void CleanMessageBoxCache()
    {
        foreach (var (name, box) in cacheMessageBoxs.ToArray())
        {
            if (box.IsClosed) CleanMessageBox(name);
        }
    }
}
