namespace Offcuts.Engine.Tests;

/// <summary>A component with one member of each kind that content can set.</summary>
public sealed class Gadget : Component
{
    public int number = 7;
    public string text = "";
    public Color color;
    public DayOfWeek day;
    public Rect area;
    public Curve? curve;
    public SceneObject? target;
    public Gadget? other;
    public Gadget?[] others = [];
    public EngineObject? anything;
    public List<GadgetPart> parts = [];
    public Dictionary<string, GadgetPart> named = [];
    public CallbackList used = new();
    public CallbackList<int> turned = new();

    [Authored]
    private float _speed;

    public float Speed => _speed;

    public int OthersNumberAtCreation { get; private set; }

    public void Add(int amount) => number += amount;

    protected override void WhenCreated() => OthersNumberAtCreation = other?.number ?? 0;
}

/// <summary>Takes its time over the member that content sets, and notes that and each hook, with the frame, in one journal.</summary>
public sealed class Dawdler : Component
{
    public static List<string> Journal { get; } = [];

    /// <summary>How many milliseconds setting this takes.</summary>
    [Authored]
    public int Nap
    {
        get;
        set
        {
            field = value;
            Thread.Sleep(value);
            Note("nap");
        }
    }

    protected override void WhenCreated() => Note("create");

    protected override void WhenEnabled() => Note("enable");

    protected override void WhenStarted() => Note("start");

    private void Note(string what) => Journal.Add($"{SceneObject.Name}.{what} {Time.Frame}");
}

/// <summary>A component with a reference that content must set.</summary>
public sealed class GadgetHolder : Component
{
    public Gadget gadget = null!;
}

/// <summary>The base of a polymorphic record.</summary>
public abstract class GadgetPart
{
    public string label = "";
}

/// <summary>A polymorphic record.</summary>
public sealed class GadgetCog : GadgetPart
{
    public int teeth = 8;
}

/// <summary>Settings that refer to a template.</summary>
public sealed class GadgetSettings : SettingsAsset
{
    public Gadget? template;
}
