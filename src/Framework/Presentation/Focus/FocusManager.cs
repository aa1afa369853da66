namespace VudIruv;

/// <summary>
/// Decides who gets controller input: the newest important target alone, or else all the ordinary ones, newest first. It reads no
/// device itself; whoever does calls the "Focus" methods.
/// </summary>
public class FocusManager
{
    private readonly List<IFocus> normalFocusList = [];
    private readonly List<IFocus> importantFocusList = [];

    public delegate void FocusChangeHandle();

    public event FocusChangeHandle? On_FocusChangeHandle;

    /// <summary>A target of any type but <see cref="none"/> is important.</summary>
    public enum FocusType { none, window, miniGame, bag, dialog, story, npcAction, hint, gameMenu, testGUI }

    public IFocus? CurrentFocus => importantFocusList.LastOrDefault() ?? normalFocusList.LastOrDefault();

    public void EnterFocus(IFocus target)
    {
        var list = ListFor(target);
        if (list.Contains(target)) return;
        list.Add(target);
        FocusChanged();
    }

    public void ExitFocus(IFocus target)
    {
        if (ListFor(target).Remove(target)) FocusChanged();
    }

    public void FocusChanged() => On_FocusChangeHandle?.Invoke();

    public List<IFocus> GetActiveFocusList() => importantFocusList is [.., var top] ? [top] : normalFocusList;

    public bool IsInActiveFocus(IFocus target) => GetActiveFocusList().Contains(target);

    public bool IsCurrentFocus(IFocus? target) => CurrentFocus is { } current && current == target;

    public bool IsFocusType(FocusType focusType) => CurrentFocus?.FocusType == focusType;

    public void FocusButtonDown(List<ButtonType> downTypes) => Dispatch(target => downTypes.ForEach(target.OnControllerPress));

    public void FocusButtonUp(List<ButtonType> upTypes) => Dispatch(target => upTypes.ForEach(target.OnControllerRelease));

    public void FocusButtonMove(float hAxis, float vAxis) => Dispatch(target => target.OnControllerMove(hAxis, vAxis));

    public void FocusRightStickButtonMove(float hAxis, float vAxis) =>
        Dispatch(target => target.OnRightStickControllerMove(hAxis, vAxis));

    public void FocusAxisPress(bool left, bool right, bool up, bool down) =>
        Dispatch(target => target.OnAxisPress(left, right, up, down));

    public void FocusAxisRelease(bool left, bool right, bool up, bool down) =>
        Dispatch(target => target.OnAxisRelease(left, right, up, down));

    public void FocusRightStickAxisPress(bool left, bool right, bool up, bool down) =>
        Dispatch(target => target.OnRightStickAxisPress(left, right, up, down));

    private List<IFocus> ListFor(IFocus target) => target.FocusType == FocusType.none ? normalFocusList : importantFocusList;

    // A target may answer its input by taking itself or others out of focus, so this walks a copy.
    private void Dispatch(Action<IFocus> send)
    {
        var active = GetActiveFocusList();
        foreach (var target in Enumerable.Reverse(active.ToArray()))
        {
            if (active.Contains(target)) send(target);
        }
    }
}
