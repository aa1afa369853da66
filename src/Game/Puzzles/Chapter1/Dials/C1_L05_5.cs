using System.Globalization;

namespace QuarnNew;

/// <summary>The dials of the tall clock, each of which must be turned to its hour.</summary>
public class C1_L05_5 : SavableMiniGame
{
    /// <summary>Where a hand can rest, in degrees clockwise from twelve. Write twelve as the answers do: 0 or 360.</summary>
    public float[] refAngles = [];
    public ItemInfo[] items = [];

    public override string SaveKey => "Game5_5_DialGame";

    public override bool CanUnlock() =>
        items.All(item => item.clock.value.ToString(CultureInfo.InvariantCulture) == item.correctValue);

    protected override void OnInit()
    {
        base.OnInit();
        foreach (var item in items)
        {
            item.clock.SetRefAngles(refAngles);
            item.clock.ReadOwnTurn();
            item.clock.OnValueChange += CheckCanUnlock;
        }
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        foreach (var item in items) item.clock.OnValueChange -= CheckCanUnlock;
    }

    protected override void OnLoadSaveData(string content)
    {
        if (SavedInput.Read<LeafPosInfo>(content, items.Length) is not { } saved) return;
        foreach (var (item, place) in items.Zip(saved)) place.ApplyTo(item.clock.Transform);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(items.Select(item => LeafPosInfo.Of(item.clock.Transform)));

    /// <summary>One dial and its winning angle.</summary>
    public class ItemInfo
    {
        public C1_L05_5Item clock = null!;
        public string correctValue = "";
    }
}
