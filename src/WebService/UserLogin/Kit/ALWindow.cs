namespace TamselGameService.UserLogin;

/// <summary>A screen that stacks over others, with a shade under it.</summary>
public class ALWindow : ALScreen
{
    public SceneObject? child;

    /// <summary>Whether it wants the shade.</summary>
    public bool modal = true;

    public float modalAlpha = 0.3f;

    /// <summary>The place among its siblings; always 0 for an object that is not UI.</summary>
    public int Depth
    {
        get => Transform is RectTransform ? Transform.SiblingIndex : 0;
        set
        {
            if (Transform is RectTransform) Transform.SiblingIndex = value;
        }
    }

    public override SceneObject TweenTarget => child.OrNull() ?? base.TweenTarget;

    public void ClickDarkModal()
    {
        if (ALGUIControl.IsCurrentWindow(screenName)) OnClickModalHandle();
    }

    protected override void OnBackScreenHandle() => CloseScreen();

    protected virtual void OnClickModalHandle() { }
}
