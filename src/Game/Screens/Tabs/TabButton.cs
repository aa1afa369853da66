namespace QuarnNew;

/// <summary>A tab that swaps its picture, and shows or hides its page, as it is selected and unselected.</summary>
public class TabButton : Component, IPointerClick, ISubmit, IPointerDown, IPointerUp
{
    [Authored] private Image? _graphic = null;
    [Authored] private Sprite? _normalSprite = null;
    [Authored] private Sprite? _pressedSprite = null;
    [Authored] private Sprite? _enableSprite = null;
    [Authored] private Sprite? _disableSprite = null;
    [Authored] private bool _selected = true;
    [Authored] private TabButtonGroup? _group = null;
    [Authored] private TabView? _targetView = null;
    [Authored] private TabButtonClickEvent _onClick = new();
    [Authored] private TabButtonClickEvent _onValueChange = new();

    public TabButtonClickEvent onClick => _onClick;

    public TabButtonClickEvent onValueChange => _onValueChange;

    public bool Selected
    {
        get => _selected;
        set
        {
            _selected = value;
            _onValueChange.Invoke((this, value));
        }
    }

    public void Refresh()
    {
        if (_graphic is null)
        {
            Log.Error("Graphic Is Invalid!");
            return;
        }

        _graphic.Sprite = _selected ? _enableSprite : _disableSprite;
        if (_selected) _targetView?.Show();
        else _targetView?.Hide();
    }

    public void ChangeState(bool selected)
    {
        if (selected == _selected) return;
        Selected = selected;
        Refresh();
        _onClick.Invoke((this, selected));
    }

    /// <summary>Flips the tab. The selected tab of a group is left only by choosing another.</summary>
    public void Press()
    {
        if (!_selected || _group?.Select != this) ChangeState(!_selected);
        else _graphic?.Sprite = _enableSprite; // The release has just put up the resting picture.
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left) Press();
    }

    public void OnSubmit(UIEvent e) => Press();

    public void OnPointerDown(PointerEvent e) => ShowWhilePrimary(e, _pressedSprite);

    public void OnPointerUp(PointerEvent e) => ShowWhilePrimary(e, _normalSprite);

    protected override void WhenCreated()
    {
        if (_enableSprite is null) Log.Error("Toggle Button Enable Sprite Is Invalid!");
        if (_disableSprite is null) Log.Error("Toggle Button Disable Sprite Is Invalid!");
        _group?.Register(this);
    }

    protected override void WhenStarted() => Refresh();

    protected override void WhenEnabled() => _group?.Register(this);

    protected override void WhenDisabled() => _group?.UnRegister(this);

    private void ShowWhilePrimary(PointerEvent e, Sprite? sprite)
    {
        if (e.Button == PointerButton.Left && sprite is not null) _graphic?.Sprite = sprite;
    }

    /// <summary>Callbacks that are given the tab and whether it is now selected.</summary>
    public class TabButtonClickEvent : CallbackList<(TabButton Button, bool Selected)>;
}
