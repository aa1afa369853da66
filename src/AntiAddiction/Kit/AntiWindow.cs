namespace VudIruv.AntiAddiction;

/// <summary>A screen that stacks over others, with the kit's shade under it while it is modal.</summary>
public class AntiWindow : AntiScreen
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
        if (AntiGUIControl.IsCurrentWindow(screenName)) OnClickModalHandle();
    }

    protected override void OnBackScreenHandle() => CloseScreen();

    protected virtual void OnClickModalHandle() { }

    /// <summary>Closes this window through the registry, by its name.</summary>
    protected void CloseSelf() => AntiGUIControl.CloseWindow(screenName);

    /// <summary>Lets a label lay itself out before its view is moved to the top.</summary>
    protected System.Collections.IEnumerator ScrollToTopAtFrameEnd(ScrollView? scrollRect)
    {
        yield return Wait.EndOfFrame();
        if (scrollRect.IsAlive()) scrollRect.VerticalPosition = 1;
    }
}
