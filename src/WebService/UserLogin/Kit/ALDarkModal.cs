namespace TamselGameService.UserLogin;

/// <summary>The shade directly under the topmost modal window.</summary>
public class ALDarkModal : ALBaseObject
{
    public Image darkImage = null!;

    [NotAuthored] public ALWindow? bindWindow;

    /// <summary>Its place among its siblings after it was last shown.</summary>
    public int CurrentDepth { get; private set; }

    public void Show(ALWindow window)
    {
        bindWindow = window;
        SceneObject.SetActive(true);
        if (Transform.Parent != window.Transform.Parent) Transform.SetParent(window.Transform.Parent, keepWorldPose: false);

        // From the end, so that leaving its old place cannot shift the window.
        Transform.SetAsLastSibling();
        CurrentDepth = Transform.SiblingIndex = window.Transform.SiblingIndex;
        darkImage.Color = darkImage.Color with { A = window.modalAlpha };
    }

    public void Close()
    {
        bindWindow = null;
        SceneObject.SetActive(false);
    }

    public void OnClickDarkModal() => bindWindow.OrNull()?.ClickDarkModal();
}
