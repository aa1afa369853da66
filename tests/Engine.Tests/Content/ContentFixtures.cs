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
