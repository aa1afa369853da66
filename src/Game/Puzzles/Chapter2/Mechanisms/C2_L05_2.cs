namespace QuarnNew;

/// <summary>
/// Animated objects operated in a set order: each click does an object's next step unless a condition holds it back. The
/// steps done, in order, are the whole saved state; the objects' poses are rebuilt from them.
/// </summary>
public class C2_L05_2 : SavableMiniGame
{
    public List<C2_L05_2_Item> items = [];
    [AudioId] public string wrongAudio = "";
    [AudioId] public string clickAudioId = "";

    /// <summary>The numbers of the steps done, in order.</summary>
    [NotAuthored] public List<int> unlockRecord = [];

    public override string SaveKey => "C2_L05_2";

    public void OnItemClick(C2_L05_2_Item item)
    {
        if (IsUnlock() || item.currentIndex >= item.recordIndex.Length) return;
        var step = item.recordIndex[item.currentIndex];
        var clip = step.defaultClipIndex;
        var isHeld = false;
        foreach (var condition in step.repeatRecords)
        {
            if (unlockRecord.Contains(condition.index) != condition.isUnlock) continue;
            clip = Math.Max(clip, condition.repeatClipIndex);
            isHeld = true;
        }

        if (isHeld)
        {
            Feedback.Play(wrongAudio);
            item.PlayAnimation(clip, true);
            Feedback.Play(clickAudioId);
            return;
        }

        item.currentIndex++;
        unlockRecord.Add(step.index);
        CheckCanUnlock();
        item.PlayAnimation(clip, true);
        Feedback.Play(clickAudioId);
    }

    /// <summary>Puts every object at the end of the steps recorded, without playing them.</summary>
    public void Record()
    {
        foreach (var number in unlockRecord)
        {
            var item = items.Find(item => item.currentIndex < item.recordIndex.Length && item.recordIndex[item.currentIndex].index == number);
            if (item is null) continue;
            item.SetToAnimationEnd(item.recordIndex[item.currentIndex].defaultClipIndex);
            item.currentIndex++;
        }
    }

    [BoundInContent]
    public void Replay()
    {
        if (IsUnlock()) return;
        foreach (var item in items)
        {
            item.PlayAnimation(0, true);
            item.currentIndex = 0;
        }

        unlockRecord.Clear();
    }

    public override bool CanUnlock() => items.TrueForAll(item => item.currentIndex >= item.recordIndex.Length);

    protected override void OnLoadSaveData(string content)
    {
        unlockRecord = SavedInput.Read<List<int>>(content) ?? [];
        Record();
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(unlockRecord);
}
