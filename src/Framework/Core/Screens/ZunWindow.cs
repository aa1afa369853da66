namespace VudIruv;

/// <summary>A pop-up window. Where its template has a <see cref="ZunUIWindow"/>, that partner's settings hold.</summary>
public class ZunWindow : ZunScreen
{
    public bool isModal = true;
    public float modalAlpha = 0.6f;
    public bool closeIfTouchOutside;

    public ZunUIWindow? UIWindow => UIOwner as ZunUIWindow;

    public virtual bool CanBackScreen => UIWindow?.IsCanBack ?? true;
    public virtual bool IsModal => UIWindow?.isModal ?? isModal;
    public virtual float ModalAlpha => UIWindow?.modalAlpha ?? modalAlpha;
    public virtual bool CloseIfTouchOutside => UIWindow?.IsCanCloseIfTouchOutside ?? closeIfTouchOutside;

    /// <summary>The window's place among the children of its layer.</summary>
    public int Depth
    {
        get => RectRoot?.SiblingIndex ?? 0;
        set => RectRoot?.SiblingIndex = value;
    }

    public void Close(bool useEffect = true) => _owner?.Close(useEffect);

    public void Internal_ClickModal()
    {
        UIWindow?.Internal_ClickModal();
        OnClickModalHandle();
    }

    protected virtual void OnClickModalHandle()
    {
        if (CloseIfTouchOutside) Close(useEffect: true);
    }

    protected override void OnBack()
    {
        base.OnBack();
        if (CanBackScreen) Close(useEffect: true);
    }
}
