/*
 * Drives a small window through a simulated hand and keyboard, and checks clicks, scrolling,
 * dragging and typing. Panel draws the window and keeps its state in fields, which the tests read
 * back. Where finds a control by its text, so the constructor steps once to have the panel drawn
 * before a test looks for anything.
 */
namespace Offcuts.Engine.Tests;

public sealed class GuiTests : EngineTest
{
    private readonly Panel _panel;

    public GuiTests()
    {
        _panel = Spawn<Panel>();
        Step();
    }

    [Fact]
    public void A_click_is_reported_once_and_does_not_reach_the_scene()
    {
        var canvas = new SceneObject("Canvas", isRect: true).AddComponent<Canvas>();
        var backdrop = new SceneObject("Backdrop", canvas.Transform, isRect: true).AddComponent<Label>();
        backdrop.RectTransform.Stretch();
        Step();

        Hand.Click(Where("Item 1"));
        // A press on one button released over another clicks neither, and the disabled button
        // ignores its click.
        Hand.Drag(Where("Item 0"), Where("Item 2"));
        Hand.Click(Where("Locked"));
        Step(3);
        Assert.Equal(["Item 1"], _panel.Clicked);
        Assert.Null(Raycaster.Topmost(Where("Item 1")));

        // The point is taken while the panel is still drawn, because Where needs the text to be
        // there.
        var point = Where("Item 1");
        _panel.Enabled = false;
        Step();
        Assert.NotNull(Raycaster.Topmost(point));
    }

    [Fact]
    public void What_is_scrolled_out_of_the_window_takes_no_clicks()
    {
        Hand.Click(Where("Item 12"));
        Assert.Empty(_panel.Clicked);

        Hand.MoveTo(Where("Item 0"));
        Hand.Scroll(-100);
        Hand.Click(Where("Item 12"));
        Assert.Equal(["Item 12"], _panel.Clicked);
    }

    [Fact]
    public void A_window_is_dragged_but_not_off_the_screen()
    {
        Hand.Drag(Where("Heading"), Where("Heading") + new Vector2(-150, -30));

        // The pointer's y runs upwards and the window's downwards, so -30 moves it from 100 to
        // 130. Its x would be 100 - 150 = -50 and is held at 0.
        Assert.Equal(new Rect(0, 130, 400, 300), _panel.Place);
    }

    [Fact]
    public void A_field_takes_typing_while_it_has_the_focus()
    {
        Type("lost");
        Hand.Click(Where("wren") + new Vector2(60, 0));
        Type("鹪鹩");
        Press(Key.Backspace);
        Hand.Click(Where("Heading"));
        Type("lost");

        Assert.Equal("wren鹪", _panel.Typed);
        Assert.Null(Host.TextEntryArea);
    }

    private static Vector2 Where(string text) => Gui.Locate(text)!.Value;

    private sealed class Panel : Component, IGuiScreen
    {
        public Rect Place = new(100, 100, 400, 300);
        public string Typed = "wren";
        public List<string> Clicked = [];
        private Vector2 _scroll;

        /// <summary>
        /// Each call passes in the current values and stores what comes back; without that,
        /// dragging, typing and scrolling would be lost by the next call.
        /// </summary>
        public void OnGui() => Place = Gui.Window(Place, "Title", () =>
        {
            Gui.Label("Heading");
            Gui.BeginRow();
            Typed = Gui.TextField(Typed);
            Gui.Enabled = false;
            Offer("Locked");
            Gui.Enabled = true;
            Gui.End();
            _scroll = Gui.BeginScroll(_scroll);
            for (var i = 0; i <= 12; i++)
                Offer($"Item {i}");
            Gui.End();
        });

        private void Offer(string text)
        {
            if (Gui.Button(text))
                Clicked.Add(text);
        }
    }
}
