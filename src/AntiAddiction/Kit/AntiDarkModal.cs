namespace VudIruv.AntiAddiction;

/// <summary>The one shade of the kit, kept directly under the topmost modal window.</summary>
public class AntiDarkModal : AntiBaseObject
{
    public Image darkImage = null!;

    [NotAuthored] public AntiWindow? bindWindow;

    private int _currentDepth;

    /// <summary>Its place among its siblings when it was last shown.</summary>
    public int CurrentDepth => _currentDepth;

    public void Show(AntiWindow window)
    {
        bindWindow = window;
        SceneObject.SetActive(true);
        if (Transform.Parent != window.Transform.Parent) Transform.SetParent(window.Transform.Parent, keepWorldPose: false);

        // From the end, so that leaving its old place cannot shift the window.
        Transform.SetAsLastSibling();
        _currentDepth = Transform.SiblingIndex = window.Transform.SiblingIndex;
        if (darkImage.Color.A != window.modalAlpha) darkImage.Color = darkImage.Color with { A = window.modalAlpha };
    }

    public void Close()
    {
        bindWindow = null;
        SceneObject.SetActive(false);
    }

    public void OnClickDarkModal() => bindWindow.OrNull()?.ClickDarkModal();
}
