namespace QuarnNew;

/// <summary>Legs bent left or right until each stands its way.</summary>
public class C4_L04_2 : StateCycler<C4_L04_2_Leg>
{
    public C4_L04_2_Leg[] legs = [];

    public override string SaveKey => "C4_L04_2";

    protected override C4_L04_2_Leg[] Items => legs;

    // Only after loading, so that restoring the legs runs no win test.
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

    /// <summary>What the legs post.</summary>
    public static class EventName
    {
        public const string OnValueChanged = "C4_L04_2OnValueChanged";
    }
}
