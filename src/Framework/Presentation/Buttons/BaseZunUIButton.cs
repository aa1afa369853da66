/*
 * Turns pointer events into button state, effects and callbacks. Left-mouse events reach OnHover
 * and OnPress, which do nothing unless isEnabled holds; otherwise they run the effects, set or
 * clear a flag in buttonState, then raise the matching callback list. Flag changes go through
 * SetFlag to OnUpdateState, which picks one state to show and passes it to OnSetStateHandle, the
 * hook for subclasses. The static current is shared by all buttons and is set only while Raise
 * runs.
 */
namespace VudIruv;

/// <summary>
/// A button on an object with a collider. It keeps hover, pressed and disabled flags, has a subclass show the strongest of them,
/// drives its effects and raises events.
/// </summary>
public class BaseZunUIButton : ZunUIInput
{
    /// <summary>The button whose event is being raised.</summary>
    public static BaseZunUIButton? current;

    public CallbackList onClick = new();
    public CallbackList onPressDown = new();
    public CallbackList onPressUp = new();
    public CallbackList onHoverIn = new();
    public CallbackList onHoverOut = new();

    /// <summary>Those on this object when none are listed.</summary>
    public BaseZunButtonEffect[] buttonEffects = [];

    private bool mInitDone;
    /// <summary>
    /// Holds several states at once, whereas mBtnState is the single one last passed to
    /// OnSetStateHandle.
    /// </summary>
    private int buttonState;
    private State mBtnState;
    private FakePress? _fakePress;

    static BaseZunUIButton() => ProcessState.OnReset(() => current = null);

    public enum State { Normal, Hover, Pressed, Disabled }

    /// <summary>Setting it switches the collider, and with it every button on the object.</summary>
    public bool isEnabled
    {
        get => Enabled && (GetComponent<Collider3D>() is { Enabled: true } || GetComponent<Collider2D>() is { Enabled: true });
        set
        {
            if (value == isEnabled) return;
            if ((GetComponent<Collider3D>() ?? (Collider?)GetComponent<Collider2D>()) is not { } collider)
            {
                Enabled = value;
                return;
            }

            collider.Enabled = value;
            // ChangeState drops the old flags, so a hover or press from before the switch does not
            // linger.
            foreach (var button in GetComponents<BaseZunUIButton>())
                button.ChangeState(value ? State.Normal : State.Disabled, immediate: false);
        }
    }

    public void OnInit()
    {
        mInitDone = true;
        // Effects that were listed beforehand are kept; the search fills only an empty list.
        if (buttonEffects.Length == 0) buttonEffects = GetComponents<BaseZunButtonEffect>();
    }

    public bool HasState(State state) => ZunTool.BitCheck(buttonState, (int)state);

    public void ChangeState(State state, bool immediate)
    {
        buttonState = 0;
        AddState(state, immediate);
    }

    public void AddState(State state, bool immediate) => SetFlag(state, true, immediate);

    public void RemoveState(State state, bool immediate) => SetFlag(state, false, immediate);

    public void CleanState(bool immediate)
    {
        buttonState = 0;
        OnUpdateState(immediate);
    }

    public void OnUpdateState(bool immediate, bool force = false)
    {
        // Disabled beats Pressed, which beats Hover. With Hover and Pressed both set, Pressed
        // shows; once the press ends, the remaining Hover flag brings the hover look back.
        var shown = HasState(State.Disabled) ? State.Disabled
            : HasState(State.Pressed) ? State.Pressed
            : HasState(State.Hover) ? State.Hover
            : State.Normal;
        // An unchanged result skips the hook unless forced. As mBtnState starts as Normal, a first
        // update that yields Normal does not call it.
        if (shown != mBtnState || force) OnSetStateHandle(mBtnState = shown, immediate);
    }

    public void OnHover(bool isOver, bool excuteEvent = true)
    {
        if (!isEnabled) return;
        foreach (var effect in buttonEffects) effect.OrNull()?.OnHover(isOver);
        SetFlag(State.Hover, isOver, immediate: false);
        if (excuteEvent) Raise(isOver ? onHoverIn : onHoverOut);
    }

    public void OnPress(bool isPressed, bool excuteEvent = true)
    {
        if (!isEnabled) return;
        // Effects run before the Pressed flag changes and are told whether the button is hovered,
        // so a release can return to the hover look.
        foreach (var effect in buttonEffects) effect.OrNull()?.OnPress(isPressed, HasState(State.Hover));
        SetFlag(State.Pressed, isPressed, immediate: false);
        if (excuteEvent) Raise(isPressed ? onPressDown : onPressUp);
    }

    /// <summary>Looks pressed for a moment, without effects or events.</summary>
    public void FakeDown() => (_fakePress ??= new FakePress(this, down => SetFlag(State.Pressed, down, immediate: true))).Start();

    public override void OnPointerEnter(PointerEvent eventData)
    {
        base.OnPointerEnter(eventData);
        if (IsLeftMouse(eventData)) OnHover(true);
    }

    public override void OnPointerExit(PointerEvent eventData)
    {
        base.OnPointerExit(eventData);
        if (IsLeftMouse(eventData)) OnHover(false);
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (IsLeftMouse(eventData)) OnPress(true);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        if (IsLeftMouse(eventData)) OnPress(false);
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        base.OnPointerClick(eventData);
        // A click that arrives while a button's callbacks are running is dropped, because current
        // is not null then.
        if (IsLeftMouse(eventData) && current is null && isEnabled) Raise(onClick);
    }

    protected virtual void OnSetStateHandle(State state, bool immediate) { }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (!mInitDone) OnInit();
        // Looks are applied at once on enabling, with no transition requested.
        if (isEnabled) OnUpdateState(immediate: true);
        else AddState(State.Disabled, immediate: true);
    }

    private void SetFlag(State state, bool isSet, bool immediate)
    {
        // A repeated enter or press stops here, so the look is not updated again.
        if (HasState(state) == isSet) return;
        buttonState = isSet ? ZunTool.BitAdd(buttonState, (int)state) : ZunTool.BitDel(buttonState, (int)state);
        OnUpdateState(immediate);
    }

    private void Raise(CallbackList callbacks)
    {
        current = this;
        try
        {
            callbacks.Invoke();
        }
        finally
        {
            // Cleared even when a callback throws; otherwise later clicks on every button would be
            // ignored.
            current = null;
        }
    }
}
