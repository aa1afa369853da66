/*
 * Checks views, windows, the shade, the back key, motions, the camera fade and toasts together, as
 * a running launcher uses them. Tests open screens through Visitor.View and Visitor.Window, let
 * frames or seconds pass, and read the result from child order, alpha values and recorded events.
 * The helpers View and Open create logics by key from one shared panel template, so many screens
 * need no content of their own. Order matters: a screen acted on before Load has no object yet,
 * which several tests use on purpose.
 */
namespace VudIruv.Tests;

public class ScreenTests : LauncherTest
{
    /// <summary>
    /// The events of one complete show and close, in the order they must be raised.
    /// </summary>
    private static readonly string[] Sequence = [EventName.SHOWED, EventName.CLOSE, EventName.CLOSED];

    /// <summary>
    /// Children are listed from bottom to top, and inactive ones are left out, so a hidden shade
    /// disappears from the text.
    /// </summary>
    private string WindowOrder => string.Join(' ', Launcher.Windows.Children
        .Where(child => child.SceneObject.Active).Select(child => child.SceneObject.Name));

    private float ShadeAlpha => Launcher.Shade.GetComponent<CanvasGroup>()!.Alpha;

    [Fact]
    public void The_shade_lies_beneath_the_topmost_modal_window_and_fades_out_after_the_last()
    {
        var (first, plain, top) = (Open("First"), Open("Plain", modal: false), Open("Top", alpha: 0.8f));
        Advance(0.6f);
        // The shade sits directly under Top and takes its alpha of 0.8 from that window.
        Assert.Equal(("First Plain Shade Top", 0.8f), (WindowOrder, ShadeAlpha));

        top.Close();
        Advance(0.6f);
        // With Top gone, First is the topmost modal window. The shade drops beneath it, passing
        // Plain, and returns to 0.6.
        Assert.Equal(("Shade First Plain", 0.6f), (WindowOrder, ShadeAlpha));

        first.Close();
        Advance(0.6f);
        // Plain is not modal, so nothing needs the shade any more and it is hidden.
        Assert.Equal("Plain", WindowOrder);
        Assert.Same(plain, Visitor.Window.TopWindow);
    }

    [Fact]
    public void After_a_scene_load_views_change_windows_stack_over_the_shade_and_back_closes_the_top_one()
    {
        WriteContent("Scenes/Yard.yaml", "- {name: Well}");
        var scene = Visitor.Loader.LoadScene("Yard");
        // The managers were created before this scene arrived and must go on working after it.
        StepUntil(() => scene.IsComplete);
        var (menu, main) = (View("Menu"), Visitor.Logic.Singleton<BackCountingView>("Test/Panel"));
        Visitor.View.ChangeView(menu);
        Visitor.View.ChangeView(main);
        var (lower, upper) = (Open("Lower"), Open("Upper"));
        Advance(0.6f);
        // Changing to main has closed menu, while the second window leaves the first one open
        // beneath the shade.
        Assert.Equal((false, true, "Lower Shade Upper"), (menu.IsOpen, main.IsShowed, WindowOrder));

        Press(Key.Escape);
        Advance(0.6f);
        Assert.Equal((true, false, "Shade Lower"), (lower.IsOpen, upper.IsOpen, WindowOrder));

        // No time passes between these presses. The first closes Lower, and the second must
        // already go past the closing window to the view, which counts it.
        Press(Key.Escape);
        Press(Key.Escape);
        Advance(0.6f);
        Assert.Equal((false, "", 1), (lower.IsOpen, WindowOrder, main.Backs));
    }

    [Fact]
    public void A_window_that_never_loaded_does_not_push_the_shade_over_the_next()
    {
        // This window stays without an object. It must not disturb the ordering when the next
        // modal window opens.
        Visitor.Window.Open(Visitor.Logic.Singleton<ZunWindow>("Test/Missing"));
        Open("Modal");

        ExpectError("资源为空");
        Assert.Equal("Shade Modal", WindowOrder);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void A_click_on_the_shade_closes_only_a_window_that_asks_for_it(bool closes)
    {
        var window = Open("Window");
        window.closeIfTouchOutside = closes;

        // The click goes to the Image child that fills the shade, as it is the part with a
        // graphic.
        Click(Launcher.Shade.Asset!.Transform.Find("Image")!);

        Assert.Equal(!closes, window.IsOpen);
    }

    [Fact]
    public void Each_press_of_back_reaches_the_top_window_then_the_view_then_nobody()
    {
        // This window refuses to be closed by the back key, yet still uses up the press.
        WriteContent("Test/Stubborn.yaml", "{name: Stubborn, rect: stretch, ZunUIWindow: {isSupportBackScreen: false}}");
        var unclaimed = Heard(Visitor.Back, EventName.CUSTOM_BACK);
        var view = Visitor.Logic.Singleton<BackCountingView>("Test/Panel");
        var stubborn = Visitor.Logic.Singleton<ZunWindow>("Test/Stubborn");
        Visitor.View.ChangeView(view);
        Visitor.Window.Open(stubborn);
        var top = Open("Top");

        Press(Key.Escape);
        Press(Key.Escape);
        // The first press closed Top. The second stopped at the stubborn window, so the view
        // counted nothing.
        Assert.Equal((false, true, 0), (top.IsOpen, stubborn.IsOpen, view.Backs));

        stubborn.Close();
        Press(Key.Escape);
        // With no window left, the press reaches the view and is not announced as unclaimed.
        Assert.Equal((1, 0), (view.Backs, unclaimed.Count));

        Visitor.View.CloseView(view);
        Press(Key.Escape);
        // With no view either, the press raises CUSTOM_BACK once.
        Assert.Equal((1, 1), (view.Backs, unclaimed.Count));
    }

    [Fact]
    public void The_escape_key_of_a_harmony_computer_closes_one_window_for_each_press()
    {
        var (lower, upper) = (Open("Lower"), Open("Upper"));
        // Device type 1 does not count as a computer, so the key below is ignored.
        HMSKeyboard.OnDeviceType(1);
        HMSKeyboard.OnKeyEvent(2070, isPress: true);
        Assert.True(upper.IsOpen);

        HMSKeyboard.OnDeviceType(2);
        HMSKeyboard.OnKeyEvent(2070, isPress: true);
        // The release must not act as a second press, or Lower would close as well.
        HMSKeyboard.OnKeyEvent(2070, isPress: false);

        Assert.Equal((true, false), (lower.IsOpen, upper.IsOpen));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_harmony_host_reaches_the_back_key_through_the_callbacks_it_was_given(bool lacksDeviceType)
    {
        var (window, host) = (Open("Window"), new FakeHarmonyHost(lacksDeviceType));

        HMSKeyboard.Init(host);
        // If registering this callback threw, the property is still null and the call is skipped.
        host.OnDeviceType?.Invoke(2);
        host.OnKey!(2070, true);

        if (lacksDeviceType) ExpectError("setDeviceTypeCallback");
        // Without the device callback the host is not taken for a computer, so the key leaves the
        // window open. The start notice is not sent either.
        Assert.Equal((!lacksDeviceType, lacksDeviceType, lacksDeviceType ? null : "The engine has initialised."),
            (HMSKeyboard.IsHMSPC, window.IsOpen, host.Notice));
    }

    [Fact]
    public void A_window_destroyed_while_open_gives_up_the_shade_and_the_back_key()
    {
        WriteContent("Test/Partnered.yaml", "{name: Partnered, rect: stretch, ZunUIWindow: }");
        var window = Visitor.Logic.Singleton<ZunWindow>("Test/Partnered");
        Visitor.Window.Open(window);
        Load();

        // Destroys the scene object directly, without Close. The window must still leave the
        // stack, so that the shade hides and UIBack finds nobody to handle the press.
        window.Asset.Destroy();
        Advance(0.6f);

        Assert.Equal((true, "", false), (window.IsDistroyed, WindowOrder, Visitor.GameCenter.UIBack()));
    }

    [Fact]
    public void A_view_closed_while_it_loads_is_shown_and_closed_at_once()
    {
        var (skipped, next) = (View("Skipped"), View("Next"));
        var heard = Heard(skipped, Sequence);

        Visitor.View.ChangeView(skipped);
        // The first view is replaced before its template arrives. Once bound, it runs through its
        // whole sequence at once and ends inactive.
        Visitor.View.ChangeView(next);
        Load();

        Assert.Equal(Sequence, heard);
        Assert.Equal((false, true), (skipped.Asset!.Active, next.IsShowed));
    }

    [Fact]
    public void A_view_asked_for_again_while_it_loads_is_shown_once_with_the_last_parameter()
    {
        var view = View("View");
        List<int> shown = [];
        view.AddListener<IUIParam>(EventName.SHOW, param => shown.Add(((UIParam<int>)param).Value));
        // The manager's own event is recorded as 0, so the list shows both the order and the
        // number of shows.
        Visitor.View.AddListener<View>(EventName.SHOWED, _ => shown.Add(0));

        Visitor.View.ChangeView(view, null, UIParam<int>.Create(1));
        // The second request replaces the parameter of the first: 1 is never delivered, and the
        // result is 2 followed by a single 0.
        Visitor.View.ChangeView(view, null, UIParam<int>.Create(2));
        Load();

        Assert.Equal([2, 0], shown);
        Assert.True(view.IsShowed);
    }

    [Fact]
    public void Closing_a_closed_view_does_not_spoil_its_next_show()
    {
        var view = View("View");
        Visitor.View.ChangeView(view);
        Load();

        Visitor.View.CloseView(view);
        // The repeated close must leave nothing pending that would close the view again as soon as
        // it is shown below.
        Visitor.View.CloseView(view);
        Visitor.View.GetOrCreateView(view).Show(view, null);

        Assert.True(view.IsShowed);
    }

    [Fact]
    public void Low_memory_drops_closed_screens_but_not_those_about_to_show()
    {
        var closed = Open("Closed");
        closed.Close();
        // Both screens are still loading when the low memory signal comes, so neither is visible
        // yet, but they must survive it. The window closed above may be dropped.
        var (view, window) = (View("View"), Visitor.Logic.Singleton<ZunWindow>("Test/Panel"));
        Visitor.View.ChangeView(view);
        Visitor.Window.Open(window);

        Launcher.FakeLowMemory();
        Load();

        Assert.Equal((true, true, true), (closed.IsDistroyed, view.IsShowed, window.IsShowed));
        // The key no longer leads to the destroyed window, so a new one is made.
        Assert.NotSame(closed, Open("Closed"));
    }

    [Fact]
    public void A_view_with_a_partner_is_current_by_itself_and_by_the_partner_class_and_obeys_its_cache_flag()
    {
        // The flag isCache: false means that the view is destroyed when it closes, not kept for
        // later.
        WriteContent("Test/Partnered.yaml", "{name: Partnered, rect: stretch, ZunUIView: {isCache: false}}");
        var view = Visitor.Logic.Singleton<ZunView>("Test/Partnered");
        Visitor.View.ChangeView(view);
        Load();
        // The view is found both as an instance and by the class of the partner component in its
        // template.
        Assert.True(Visitor.View.IsCurrentView(view) && Visitor.View.IsCurrentView<ZunUIView>());
        Assert.False(Visitor.View.IsCurrentView(View("Other")));

        Visitor.View.CloseView(view);

        Assert.True(view.IsDistroyed);
    }

    [Theory, InlineData("fade"), InlineData("fall"), InlineData("pop")]
    public void A_motion_holds_the_sequence_and_a_window_reopened_in_its_close_ends_in_view(string kind)
    {
        // Makes the motion under test with a chosen length, so that one window can be opened with
        // a slow and later a quick one.
        BaseUIMotion Motion(float seconds) => kind switch
        {
            "fade" => new FadeUIMotion { fadeTime = seconds },
            "fall" => new FallUIMotion(seconds),
            _ => new PopUpUIMotion(seconds),
        };
        var window = Visitor.Logic.Singleton<ZunWindow>("Test/Panel");
        var heard = Heard(window, Sequence);
        Visitor.Window.Open(window, Motion(1));
        Load();

        // The opening motion lasts a second and only a few frames have passed, so SHOWED is still
        // held back and this close raises nothing yet.
        window.Close();
        Assert.Empty(heard);
        Advance(1.1f);
        window.Close();
        Advance(0.1f);
        // Reopens the window while its closing motion is still running.
        Visitor.Window.Open(window, Motion(0.2f));
        Advance(1.1f);

        // CLOSED is missing because the reopening cut the close short, and CLOSE appears once
        // despite two calls.
        Assert.Equal([EventName.SHOWED, EventName.CLOSE, EventName.SHOWED], heard);
        var (place, alpha) = (window.transform, window.GetComponent<CanvasGroup>()!.Alpha);
        // Height, scale and alpha are compared for each kind, so no motion may leave a trace of
        // its interrupted close.
        Assert.Equal((0, 1, 1), (place.LocalPosition.Y, place.LocalScale.X, alpha));
    }

    [Fact]
    public void A_new_fade_takes_over_from_the_present_alpha_and_drops_the_old_callback()
    {
        var (fade, covered) = (Visitor.CameraFade, false);
        var group = fade.GetComponent<CanvasGroup>()!;
        fade.FadeOut(0.5f, () => covered = true);
        Advance(0.2f);
        // The fade was stopped after 0.2 of its 0.5 seconds, so this alpha lies between clear and
        // covered.
        var partWay = group.Alpha;

        fade.FadeIn(0.5f);
        Step(2);
        // Two frames later the alpha is a little lower, which shows that the new fade started from
        // the present value and did not jump to an end.
        Assert.InRange(group.Alpha, 0.1f, partWay);
        Advance(0.6f);

        // The first fade never finished, so its callback stays silent, and the faded object is
        // hidden at the end.
        Assert.Equal((false, false, false), (covered, fade.IsBusy, fade.Asset!.Active));
    }

    [Fact]
    public void Toasts_stack_newest_on_top_and_are_reused()
    {
        WriteContent("Test/Toast.yaml", "{name: Toast, Label: , ZunToastItem: {msgTextUI: ., effectContainer: .}}");
        var layer = new SceneObject("Toasts", Launcher.Top, isRect: true).Transform;
        var toasts = Spawn<ZunToastManager>();
        (toasts.prefab, toasts.parent) = (Resources.Load<SceneObject>("Test/Toast")!, layer);
        toasts.ShowToast("short", 0.1f);
        toasts.ShowToast("long", 5);
        // After one second "short" has expired and its item is free, while "long" is still
        // showing.
        Advance(1);

        toasts.ShowToast("third", 1);

        // Inactive labels are included, so a third item would be seen. Two labels prove the reuse,
        // and the reused item has moved to the end.
        Assert.Equal(["long", "third"], layer.GetComponentsInChildren<Label>(includeInactive: true).Select(label => label.Text));
    }

    /// <summary>
    /// The same key gives the same view until it is destroyed.
    /// </summary>
    private static ZunView View(string key) => Visitor.Logic.Multiton<ZunView>(key, "Test/Panel");

    /// <summary>
    /// Opens a window and waits until it is bound. The modal settings are made before Open, because
    /// the shade depends on them, and the name is set after Load, because the object does not exist
    /// earlier.
    /// </summary>
    private ZunWindow Open(string name, bool modal = true, float alpha = 0.6f)
    {
        var window = Visitor.Logic.Multiton<ZunWindow>(name, "Test/Panel");
        (window.isModal, window.modalAlpha) = (modal, alpha);
        Visitor.Window.Open(window);
        Load();
        window.Asset!.Name = name;
        return window;
    }

    private sealed class FakeHarmonyHost(bool lacksDeviceType) : IHarmonyHost
    {
        public Action<int, bool>? OnKey { get; private set; }
        public Action<int>? OnDeviceType { get; private set; }
        public string? Notice { get; private set; }

        public void SetKeyEventCallback(Action<int, bool> onKey) => OnKey = onKey;

        /// <summary>
        /// The exception is thrown before the assignment, so OnDeviceType stays null.
        /// </summary>
        public void SetDeviceTypeCallback(Action<int> onDeviceType) =>
            OnDeviceType = lacksDeviceType ? throw new EntryPointNotFoundException("none") : onDeviceType;

        public void NotifyStarted(string message) => Notice = message;
    }

    private sealed class BackCountingView : ZunView
    {
        public int Backs { get; private set; }

        protected override void OnBack() => Backs++;
    }
}
