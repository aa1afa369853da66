/*
 * Steps through paired lists of display texts and values. Initialize fills the lists and picks the
 * first entry; after that both buttons go through SetIndex, which wraps the index, redraws the
 * text and reports the value to the callback.
 */
namespace QuarnNew;

/// <summary>Chooses one of a list of values with a left and a right button, going round at either end.</summary>
public class SwitchComponent : BaseObject
{
    public Button? nextBtn;
    public Button? preBtn;
    public RichLabel? text;

    private readonly List<string> _displayTexts = [];
    private readonly List<string> _values = [];
    private Action<int, string>? _onValueChanged;
    /// <summary>
    /// Stays at -1 while there is nothing to choose; otherwise it is a valid place in both lists,
    /// which are of equal length.
    /// </summary>
    private int _currentIndex = -1;

    /// <summary>
    /// With three entries, 3 becomes 0 and -1 becomes 2; with none, the result is -1.
    /// </summary>
    public static int NormalizeIndex(int index, int count) => count < 1 ? -1 : ZunMath.RepeatIndex(index, count);

    /// <summary>Entries that one list has beyond the other are dropped.</summary>
    public void Initialize(
        IReadOnlyList<string>? displayTexts, IReadOnlyList<string>? values, int defaultIndex, Action<int, string>? onValueChanged)
    {
        _displayTexts.Clear();
        _values.Clear();
        _onValueChanged = onValueChanged;
        // Zip stops at the shorter list, so three texts and two values give two entries, and a
        // null list gives none.
        foreach (var (displayText, value) in (displayTexts ?? []).Zip(values ?? []))
        {
            _displayTexts.Add(displayText);
            _values.Add(value);
        }

        nextBtn?.Interactable = _values.Count > 1;
        preBtn?.Interactable = _values.Count > 1;
        // Calls the new callback before Initialize returns, unless the list is empty, so whatever
        // the callback uses must be ready by then.
        SetIndex(defaultIndex, notify: true);
    }

    public void SetIndex(int index, bool notify)
    {
        _currentIndex = NormalizeIndex(index, _values.Count);
        RefreshDisplay();
        if (notify) NotifyValueChanged();
    }

    public void RefreshDisplay() => text?.Text = _displayTexts.ElementAtOrDefault(_currentIndex);

    public void NotifyValueChanged()
    {
        // The test keeps an empty list, whose index is -1, from being read or reported.
        if (_currentIndex >= 0) _onValueChanged?.Invoke(_currentIndex, _values[_currentIndex]);
    }

    public int GetCurrentIndex() => _currentIndex;

    public string GetCurrentValue() => _values.ElementAtOrDefault(_currentIndex) ?? "";

    public void SetOnValueChanged(Action<int, string>? callback, bool notifyCurrent = false)
    {
        _onValueChanged = callback;
        if (notifyCurrent) NotifyValueChanged();
    }

    public void OnNextBtnHandle() => SetIndex(_currentIndex + 1, notify: true);

    public void OnPreBtnHandle() => SetIndex(_currentIndex - 1, notify: true);

    protected override void OnAwake()
    {
        base.OnAwake();
        nextBtn?.Clicked.AddListener(OnNextBtnHandle);
        preBtn?.Clicked.AddListener(OnPreBtnHandle);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        nextBtn?.Clicked.RemoveListener(OnNextBtnHandle);
        preBtn?.Clicked.RemoveListener(OnPreBtnHandle);
    }
}
