namespace QuarnNew;

/// <summary>Handles turned round until each points within its range. The saved input is each handle's angle.</summary>
public class C4_L04_1 : SavableMiniGame
{
    public C4_L04_1_DragHandle[] handles = [];

    public override string SaveKey => "C4_L04_1";

    public override bool CanUnlock()
    {
        foreach (var handle in handles)
        {
            if (!handle.InRange()) return false;
        }

        return true;
    }

    // Only after loading, and only a release inside its range is heard, so restoring the angles runs no win test.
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

    protected override void OnLoadSaveData(string content)
    {
        var saved = SavedInput.Read<float>(content, handles.Length);
        for (var i = 0; i < handles.Length; i++)
        {
            handles[i].SetAngle(saved?[i] ?? handles[i].originAngle);
            handles[i].draggable = saved is null || !IsUnlock();
        }
    }

    protected override string GetSaveContent()
    {
        var angles = new float[handles.Length];
        for (var i = 0; i < angles.Length; i++) angles[i] = handles[i].CurrentAngle;
        return JsonUtil.ToJson(angles);
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        foreach (var handle in handles) handle.draggable = false;
    }

    /// <summary>What the handles post.</summary>
    public static class EventName
    {
        public const string OnValueChanged = "C4_L04_1OnValueChanged";
    }
}
