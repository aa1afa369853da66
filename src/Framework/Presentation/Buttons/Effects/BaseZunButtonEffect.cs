namespace VudIruv;

/// <summary>
/// The base of a button's feedback to hover and press. It answers the pointer by itself, and a <see cref="BaseZunUIButton"/>
/// that lists it drives it as well.
/// </summary>
public class BaseZunButtonEffect : Component, IPointerEnter, IPointerExit, IPointerDown, IPointerUp
{
    private FakePress? _fakePress;

    /// <summary>False also while a <see cref="Button"/> on the object is locked.</summary>
    public bool IsEnable => Enabled && GetComponent<Button>() is not { Interactable: false };

    public void OnPointerEnter(PointerEvent eventData) => OnHover(true);

    public void OnPointerExit(PointerEvent eventData) => OnHover(false);

    public void OnPointerDown(PointerEvent eventData) => OnPress(true, isHover: true);

    public void OnPointerUp(PointerEvent eventData) => OnPress(false, isHover: true);

    public void OnHover(bool isOver)
    {
        if (IsEnable) OnHoverHandle(isOver);
    }

    public void OnPress(bool isPressed, bool isHover)
    {
        if (IsEnable) OnPressHandle(isPressed, isHover);
    }

    /// <summary>Acts out a short press.</summary>
    public void FakeDown() => (_fakePress ??= new FakePress(this, down => OnPressHandle(down, isHover: false))).Start();

    protected virtual void OnPressHandle(bool isPressed, bool isHover) { }

    protected virtual void OnHoverHandle(bool isOver) { }
}
