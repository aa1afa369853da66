/*
 * Checks which targets receive input once several have entered focus, and in what order. Enter
 * spawns a Target whose handlers append "name:input" to the shared _heard list, then puts it in
 * focus. PressTwo clears that list, sends confirm and back through the focus manager and joins
 * what was heard. The tests compare these strings, so the order of delivery is checked along with
 * the receivers. Tests that need other kinds of input send it themselves and read _heard directly.
 */
using static VudIruv.FocusManager;

namespace VudIruv.Tests;

public class FocusTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void InputGoesToTheNewestImportantTargetOrElseToAllOrdinaryOnes()
    {
        // Ends at six: four entries, one exit and one destruction. A's second entry and the
        // dialog's second exit change nothing and raise nothing.
        var changes = 0;
        Visitor.Focus.On_FocusChangeHandle += () => changes++;
        var (first, _) = (Enter("A"), Enter("B"));
        var (window, dialog) = (Enter("W", FocusType.window), Enter("D", FocusType.dialog));
        // A is already in focus, so entering again must not make it the newest; the last check
        // still has B before A.
        first.EnterFocus();
        Assert.Equal("D:confirm D:back", PressTwo());
        Assert.True(Visitor.Focus.IsFocusType(FocusType.dialog));

        dialog.ExitFocus();
        dialog.ExitFocus();
        Assert.Equal("W:confirm W:back", PressTwo());

        // Destroying a target must take it out of focus as ExitFocus does, which leaves just the
        // two ordinary targets to share the input.
        window.SceneObject.DestroyNow();
        Assert.Equal("B:confirm B:back A:confirm A:back", PressTwo());
        Assert.Equal(6, changes);
    }

    /// <summary>
    /// C answers its first press by taking B out while the manager is still going through the
    /// targets. B must then hear neither button, and A, which comes after B, must not be skipped
    /// because the list shrank.
    /// </summary>
    [Fact]
    public void ATargetMayAnswerByTakingOthersOutOfFocus()
    {
        var (_, middle, newest) = (Enter("A"), Enter("B"), Enter("C"));
        newest.Pressed += _ => middle.ExitFocus();

        Assert.Equal("C:confirm C:back A:confirm A:back", PressTwo());
    }

    [Theory]
    [InlineData("release", "B:up confirm B:up back A:up confirm A:up back")]
    [InlineData("move", "B:move 0.5 -1 A:move 0.5 -1")]
    [InlineData("right stick move", "B:stick 0.5 -1 A:stick 0.5 -1")]
    [InlineData("axis press", "B:axis down 1010 A:axis down 1010")]
    [InlineData("axis release", "B:axis up 1010 A:axis up 1010")]
    [InlineData("right stick press", "B:stick down 1010 A:stick down 1010")]
    public void EveryKindOfInputReachesTheTargetsNewestFirst(string input, string expected)
    {
        var focus = Visitor.Focus;
        Action send = input switch
        {
            "release" => () => focus.FocusButtonUp([ButtonType.confirm, ButtonType.back]),
            "move" => () => focus.FocusButtonMove(0.5f, -1),
            "right stick move" => () => focus.FocusRightStickButtonMove(0.5f, -1),
            "axis press" => () => focus.FocusAxisPress(true, false, true, false),
            "axis release" => () => focus.FocusAxisRelease(true, false, true, false),
            _ => () => focus.FocusRightStickAxisPress(true, false, true, false),
        };
        Enter("A");
        Enter("B");

        send();

        Assert.Equal(expected, string.Join(' ', _heard));
    }

    /// <summary>
    /// Entering under two types puts the same target in two lists, and an exit looks at the type of
    /// the moment, so each entry has to be left under its own type.
    /// </summary>
    [Fact]
    public void ATargetLeavesTheListOfTheTypeThatItHasAtThatMoment()
    {
        var focus = Visitor.Focus;
        var target = Spawn<Target>();
        // With nothing in focus even FocusType.none is answered with false, though it is the type
        // of ordinary targets.
        Assert.Equal((null, false, false), (focus.CurrentFocus, focus.IsCurrentFocus(target), focus.IsFocusType(FocusType.none)));

        target.EnterFocus();
        target.focusType = FocusType.hint;
        target.EnterFocus();
        // This takes away the hint entry. The one made under none remains, so the target is still
        // current and is reported by its present type, hint.
        target.ExitFocus();
        Assert.Equal((true, true), (focus.IsCurrentFocus(target), focus.IsFocusType(FocusType.hint)));

        // No hint entry is left to remove, so the entry under none survives until the type is set
        // back.
        target.ExitFocus();
        target.focusType = FocusType.none;
        Assert.True(focus.IsInActiveFocus(target));
        target.ExitFocus();
        Assert.Null(focus.CurrentFocus);
    }

    private Target Enter(string name, FocusType type = FocusType.none)
    {
        // The type is set in the setup callback, before EnterFocus, because entry files the target
        // under the type it has then.
        var target = Spawn<Target>(target =>
        {
            (target.focusType, target.Pressed) = (type, button => _heard.Add($"{name}:{button}"));
            target.Heard = input => _heard.Add($"{name}:{input}");
        });
        target.EnterFocus();
        return target;
    }

    private string PressTwo()
    {
        // Without this the result would also hold what earlier presses left behind.
        _heard.Clear();
        Visitor.Focus.FocusButtonDown([ButtonType.confirm, ButtonType.back]);
        return string.Join(' ', _heard);
    }

    /// <summary>
    /// Turns the protected input handlers into delegates that a test can set. Pressed passes the
    /// button itself, so a test can add a reaction with +=, while the other kinds of input arrive
    /// through Heard as text.
    /// </summary>
    private sealed class Target : BaseSceneObject
    {
        public Action<ButtonType>? Pressed { get; set; }

        public Action<string>? Heard { get; set; }

        protected override void OnButtonDownHandle(ButtonType type) => Pressed?.Invoke(type);

        protected override void OnButtonUpHandle(ButtonType type) => Heard?.Invoke($"up {type}");

        protected override void OnMoveHandle(float hAxis, float vAxis) => Heard?.Invoke($"move {hAxis} {vAxis}");

        protected override void OnRightStickMoveHandle(float hAxis, float vAxis) => Heard?.Invoke($"stick {hAxis} {vAxis}");

        protected override void OnAxisPressHandle(bool left, bool right, bool up, bool down) =>
            Heard?.Invoke($"axis down {Flags(left, right, up, down)}");

        protected override void OnAxisReleaseHandle(bool left, bool right, bool up, bool down) =>
            Heard?.Invoke($"axis up {Flags(left, right, up, down)}");

        protected override void OnRightStickAxisPressHandle(bool left, bool right, bool up, bool down) =>
            Heard?.Invoke($"stick down {Flags(left, right, up, down)}");

        private static string Flags(params bool[] flags) => string.Concat(flags.Select(flag => flag ? '1' : '0'));
    }
}
