namespace QuarnNew;

/// <summary>Pieces stepping round rings of slots, each onto its own slot. One part of the saved text per ring.</summary>
public class C2_L06_1 : SavableMiniGame
{
    public const string IntervalKey = "&&";

    public List<C2_L06_1_SlotContainer> containers = [];

    public override string SaveKey => "C2_L06_1";

    public override bool CanUnlock() => containers.TrueForAll(container => container.IsCompleted());

    /// <summary>A ring's piece has arrived.</summary>
    public void TryUnlock() => CheckCanUnlock();

    protected override void OnLoadSaveData(string content)
    {
        var parts = content.Split(IntervalKey);
        for (var k = 0; k < containers.Count; k++) containers[k].OnLoadSaveData(k < parts.Length ? parts[k] : "");
    }

    protected override string GetSaveContent() =>
        string.Join(IntervalKey, containers.ConvertAll(container => container.GetSaveContent()));
}
