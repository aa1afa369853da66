/*
 * Opens the shared ConfirmWindow with its text and callbacks packed into a parameter object, and
 * turns chapter textures into sprites. The prop and card shortcuts put their folder before the
 * name and go through LoadIcon, which uses the shared, cached loader. LoadIconAsync goes past that
 * cache and throws where LoadIcon only logs.
 */
namespace QuarnNew;

/// <summary>Shortcuts for the current chapter's icons and for the confirmation window.</summary>
public static class LoadEngineExt
{
    /// <summary>
    /// Names are simply appended, so the closing slash is needed: "Icon/Prop/" and "key" give
    /// "Icon/Prop/key", which is then looked up below the current chapter's folder.
    /// </summary>
    public const string UIIconRootPath = "Icon/Prop/";
    public const string CardIconRootPath = "Icon/Card/";

    public static void ShowConfirm(this WindowManager window, string contentKey, Action? onConfirm = null,
        Action? onCancel = null, BaseUIMotion? motion = null, bool isConfirmed = false) =>
        window.Open(ConfirmWindow.Instance, motion, new ConfirmWindowParam
        {
            contentKey = contentKey,
            onConfirmAction = onConfirm,
            onCancelAction = onCancel,
            onIsConfirmed = isConfirmed,
        });

    /// <summary>
    /// Fills content and leaves contentKey unset, the reverse of ShowConfirm.
    /// </summary>
    public static void ShowConfirmByContent(this WindowManager window, string content, Action? onConfirm = null,
        Action? onCancel = null, BaseUIMotion? motion = null, bool isConfirmed = false) =>
        window.Open(ConfirmWindow.Instance, motion, new ConfirmWindowParam
        {
            content = content,
            onConfirmAction = onConfirm,
            onCancelAction = onCancel,
            onIsConfirmed = isConfirmed,
        });

    public static void LoadPropIcon(this BaseLoaderEngine engine, string iconName, Action<Sprite>? handle) =>
        engine.LoadIcon(UIIconRootPath + iconName, handle);

    public static void LoadCardIcon(this BaseLoaderEngine engine, string iconName, Action<Sprite>? handle) =>
        engine.LoadIcon(CardIconRootPath + iconName, handle);

    /// <summary>Calls back at once for an icon that has been loaded before, and not at all for one that is missing.</summary>
    public static void LoadIcon(this BaseLoaderEngine engine, string iconPath, Action<Sprite>? handle)
    {
        var loader = engine.LoadChapterResource<Texture>(iconPath);
        loader.WhenComplete(() =>
        {
            // Each call builds its own sprite over the shared texture; with a null handle the
            // texture is still loaded, but no sprite is made.
            if (loader.Asset is { } texture) handle?.Invoke(new Sprite(texture));
            else Log.Error("卡片加载错误:" + iconPath);
        });
    }

    /// <exception cref="FileNotFoundException">The chapter has no such picture.</exception>
    public static async Task<Sprite> LoadIconAsync(this BaseLoaderEngine engine, string iconPath) =>
        new(await engine.LoadResourceAsync<Texture>(iconPath)
            ?? throw new FileNotFoundException($"There is no icon {iconPath}."));
}
