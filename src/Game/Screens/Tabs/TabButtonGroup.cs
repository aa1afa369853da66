/*
 * Register subscribes the group to a tab's value changes, and a change from a tab other than the
 * current one switches the current one off before the newcomer takes its place.
 */
namespace QuarnNew;

/// <summary>Keeps one of its tabs selected at a time.</summary>
public class TabButtonGroup : Component
{
    private readonly List<TabButton> _buttons = [];
    private TabButton? _select;

    public TabButton? Select => _select;

    public void Register(TabButton btn)
    {
        if (_buttons.Contains(btn)) return;
        if (_select is null && btn.Selected) _select = btn;
        btn.onValueChange.AddListener(OnValueChange);
        _buttons.Add(btn);
    }

    public void UnRegister(TabButton btn)
    {
        if (_buttons.Remove(btn)) btn.onValueChange.RemoveListener(OnValueChange);
    }

    public void OnValueChange(TabButton btn, bool select)
    {
        if (_select != btn) _select?.ChangeState(false);
        // Assigned last, so that a change raised by the old tab while it switches off cannot leave
        // that tab as the current one.
        _select = btn;
    }

    private void OnValueChange((TabButton Button, bool Selected) change) => OnValueChange(change.Button, change.Selected);
}
