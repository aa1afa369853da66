using static VudIruv.FocusManager;

namespace VudIruv.Tests;

public class FocusTests : EngineTest
{
    private readonly List<string> _heard = [];

    [Fact]
    public void InputGoesToTheNewestImportantTargetOrElseToAllOrdinaryOnes()
    {
        var changes = 0;
        Visitor.Focus.On_FocusChangeHandle += () => changes++;
        var (first, _) = (Enter("A"), Enter("B"));
        var (window, dialog) = (Enter("W", FocusType.window), Enter("D", FocusType.dialog));
        first.EnterFocus();
        Assert.Equal("D:confirm D:back", PressTwo());
        Assert.True(Visitor.Focus.IsFocusType(FocusType.dialog));

        dialog.ExitFocus();
        dialog.ExitFocus();
        Assert.Equal("W:confirm W:back", PressTwo());

        window.SceneObject.DestroyNow();
        Assert.Equal("B:confirm B:back A:confirm A:back", PressTwo());
        Assert.Equal(6, changes);
    }

    [Fact]
    public void ATargetMayAnswerByTakingOthersOutOfFocus()
    {
        var (_, middle, newest) = (Enter("A"), Enter("B"), Enter("C"));
        newest.Pressed += _ => middle.ExitFocus();

        Assert.Equal("C:confirm C:back A:confirm A:back", PressTwo());
    }

    private Target Enter(string name, FocusType type = FocusType.none)
    {
        var target = Spawn<Target>(target => (target.focusType, target.Pressed) = (type, button => _heard.Add($"{name}:{button}")));
        target.EnterFocus();
        return target;
    }

    private string PressTwo()
    {
        _heard.Clear();
        Visitor.Focus.FocusButtonDown([ButtonType.confirm, ButtonType.back]);
        return string.Join(' ', _heard);
    }

    private sealed class Target : BaseSceneObject
    {
        public Action<ButtonType>? Pressed { get; set; }

        protected override void OnButtonDownHandle(ButtonType type) => Pressed?.Invoke(type);
    }
}
