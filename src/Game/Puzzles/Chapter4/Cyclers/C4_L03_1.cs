namespace QuarnNew;

/// <summary>Parts that switch between shapes until each shows its right one.</summary>
public class C4_L03_1 : StateCycler<C4_L03_1_Item>
{
    public C4_L03_1_Item[] items = [];

    public override string SaveKey => "C4_L03_1";

    protected override C4_L03_1_Item[] Items => items;

    // Only after loading, so that restoring the shapes runs no win test.
    protected override void OnInit()
    {
        base.OnInit();
        AddListener(EventName.OnValueChanged, CheckCanUnlock);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        RemoveListener(EventName.OnValueChanged, CheckCanUnlock);
    }

    /// <summary>What the parts post; the second shape puzzle derives from this one and shares it.</summary>
    public static class EventName
    {
        [SharedEventName] public const string OnValueChanged = "C4_L03_1OnValueChanged";
    }
}
