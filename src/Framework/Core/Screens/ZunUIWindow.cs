namespace VudIruv;

/// <summary>The partner component of a <see cref="ZunWindow"/>, through which a template sets how its window behaves.</summary>
public class ZunUIWindow : ZunUIScreen
{
    public bool isModal = true;
    public bool isSupportBackScreen = true;
    public float modalAlpha = 0.6f;
    public bool closeIfTouchOutside;

    public ZunWindow? Owner => RawOwner as ZunWindow;

    public virtual bool IsCanBack => isSupportBackScreen;
    public virtual bool IsCanCloseIfTouchOutside => closeIfTouchOutside;

    public void Close(bool useEffect = true) => Owner?.Close(useEffect);

    public void Internal_ClickModal() => OnClickModalHandle();

    protected virtual void OnClickModalHandle() { }

    protected override void OnBack()
    {
        base.OnBack();
        if (IsCanBack) Close(useEffect: true);
    }
}
