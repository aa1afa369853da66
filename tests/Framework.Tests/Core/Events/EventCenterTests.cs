/*
 * Tests how events reach their listeners, by name and by the static types of the posted values,
 * and what happens when listeners change during a post. EventCenter is created fresh for each
 * test, and most listeners write to the shared list of heard values. One test uses EventDispatcher
 * with EventProcess for listeners that fire once, and the last measures allocation.
 */
namespace VudIruv.Tests;

public class EventCenterTests
{
    private readonly EventCenter _events = new();
    private readonly List<object?> _heard = [];

    /// <summary>
    /// RemoveEvent without types removes only the plain listener. The float and the object post
    /// find no listener: neither the int listener nor the untyped one hears the value 2 posted as
    /// object. The untyped listener answers only PostUntypedEvent.
    /// </summary>
    [Fact]
    public void The_static_types_of_the_values_are_part_of_the_key()
    {
        _events.AddListener<int>("Score", value => _heard.Add(value));
        _events.AddListener<IComparable>("Score", _ => _heard.Add("comparable"));
        _events.AddListener<string[], int>("Score", (_, _) => _heard.Add("pair"));
        _events.AddListener("Score", (object? value) => _heard.Add($"untyped {value}"));
        _events.AddListener("Score", () => _heard.Add("plain"));
        _events.RemoveEvent("Score");

        _events.PostEvent("Score");
        _events.PostEvent("Score", 1.5f);
        _events.PostEvent<object>("Score", 2);
        _events.PostEvent("Score", 3);
        _events.PostEvent<IComparable>("Score", 4);
        _events.PostEvent("Score", Array.Empty<string>(), 5);
        _events.PostUntypedEvent("Score", 6);

        Assert.Equal([3, "comparable", "pair", "untyped 6"], _heard);
    }

    /// <summary>
    /// Name and type are joined into one key, so "A" with a string shares "A_String" with the plain
    /// event of that name. Adding, removing and posting with the other handler type all throw until
    /// the plain listener is gone.
    /// </summary>
    [Fact]
    public void A_key_refuses_a_second_handler_type_until_it_is_empty()
    {
        EventHandle plain = () => { };
        EventHandle<string> typed = _heard.Add;
        _events.AddListener("A_String", plain);

        Assert.Contains("尝试添加", Assert.Throws<InvalidOperationException>(() => _events.AddListener("A", typed)).Message);
        Assert.Contains("尝试移除", Assert.Throws<InvalidOperationException>(() => _events.RemoveListener("A", typed)).Message);
        Assert.Contains("事件A_String", Assert.Throws<InvalidOperationException>(() => _events.PostEvent("A", "x")).Message);

        _events.RemoveListener("A_String", plain);
        _events.AddListener("A", typed);
        _events.PostEvent("A", "x");
        Assert.Equal(["x"], _heard);
    }

    /// <summary>
    /// In the first post Removed still runs although Changer has just removed it, and the added
    /// listener waits. In the second post only the added one is left.
    /// </summary>
    [Fact]
    public void A_post_runs_the_listeners_it_began_with()
    {
        void Removed() => _heard.Add("removed");
        void Changer()
        {
            _events.RemoveListener("E", Changer);
            _events.RemoveListener("E", Removed);
            _events.AddListener("E", () => _heard.Add("added"));
        }

        _events.AddListener("E", Changer);
        _events.AddListener("E", Removed);
        _events.PostEvent("E");
        _events.PostEvent("E");

        Assert.Equal(["removed", "added"], _heard);
    }

    [Fact]
    public void A_one_shot_listener_is_called_once_even_by_a_nested_post()
    {
        var source = new EventDispatcher();
        var nested = true;
        // Registered before the one-shot, so the nested dispatch happens while the outer one still
        // has the one-shot ahead of it. The flag stops the nesting after one level.
        source.AddListener("E", () =>
        {
            if (!nested) return;
            nested = false;
            source.DispatchEvent("E");
        });
        // The constructor registers the listener itself, so the object need not be kept.
        _ = new EventProcess(source, "E", () => _heard.Add("once"));

        source.DispatchEvent("E");

        Assert.Single(_heard);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void Posting_allocates_nothing_once_warm(bool control)
    {
        var sum = 0;
        _events.AddListener("E", () => sum++);
        _events.AddListener<int>("E", value => sum += value);
        _events.AddListener<int, ZunPoint2>("E", (value, _) => sum += value);
        // The control boxes its value for an untyped listener, to show that the count would notice.
        _events.AddListener("Boxed", (object? value) => sum += (int)value!);
        void Post()
        {
            _events.PostEvent("E");
            _events.PostEvent("E", 1);
            _events.PostEvent("E", 1, new ZunPoint2());
            _events.PostEvent("Unheard", 1f);
            if (control) _events.PostUntypedEvent("Boxed", 1);
        }

        // The first post warms up the code before the counter is read, yet it still adds to the
        // sum.
        Post();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Post();

        // Each round adds 3, or 4 with the control, and 101 rounds run including the warm-up,
        // giving 303 or 404.
        Assert.Equal((control, control ? 404 : 303), (GC.GetAllocatedBytesForCurrentThread() - before > 0, sum));
    }
}
