namespace Offcuts.Engine.Tests;

public sealed class GuiTests : TypingTest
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
        Spawn<EventSystem>();
        var canvas = new SceneObject("Canvas", isRect: true).AddComponent<Canvas>();
        var backdrop = new SceneObject("Backdrop", canvas.Transform, isRect: true).AddComponent<Label>();
        backdrop.RectTransform.Stretch();
        Step();

        ClickAt(Where("Item 1"));
        DragAlong(Where("Item 0"), Where("Item 2"));
        ClickAt(Where("Locked"));
        Step(3);
        Assert.Equal(["Item 1"], _panel.Clicked);
        Assert.Null(Raycaster.Topmost(Where("Item 1")));

        var point = Where("Item 1");
        _panel.Enabled = false;
        Step();
        Assert.NotNull(Raycaster.Topmost(point));
    }

    [Fact]
    public void What_is_scrolled_out_of_the_window_takes_no_clicks()
    {
        ClickAt(Where("Item 12"));
        Assert.Empty(_panel.Clicked);

        Input.Feed.Move(Where("Item 0"));
        Input.Feed.Wheel(new(0, -100));
        Step();
        ClickAt(Where("Item 12"));
        Assert.Equal(["Item 12"], _panel.Clicked);
    }

    [Fact]
    public void A_window_is_dragged_but_not_off_the_screen()
    {
        DragAlong(Where("Heading"), Where("Heading") + new Vector2(-150, -30));

        Assert.Equal(new Rect(0, 130, 400, 300), _panel.Place);
    }

    [Fact]
    public void A_field_takes_typing_while_it_has_the_focus()
    {
        Write("lost");
        ClickAt(Where("wren") + new Vector2(60, 0));
        Write("鹪鹩");
        Chord(Key.Backspace);
        ClickAt(Where("Heading"));
        Write("lost");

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
