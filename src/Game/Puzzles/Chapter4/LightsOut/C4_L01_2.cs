namespace QuarnNew;

/// <summary>Lights-out on offset rows: a click toggles a light and its neighbours, and every light on wins.</summary>
public class C4_L01_2 : SavableMiniGame
{
    public C4_L01_2_List list = null!;

    public override string SaveKey => "C4_L01_2";

    public void OnClickedItem(ZunPoint2 location)
    {
        var (x, y) = (location.IntX, location.IntY);
        if (list.GetSceneObject(x, y) is null) return;
        Toggle(x, y);
        Toggle(x - 1, y);
        Toggle(x + 1, y);

        // The even rows sit half a cell to the right, so their neighbours above and below are this column and the next.
        var left = y % 2 == 0 ? x : x - 1;
        Toggle(left, y + 1);
        Toggle(left + 1, y + 1);
        if (y >= 1)
        {
            Toggle(left, y - 1);
            Toggle(left + 1, y - 1);
        }

        CheckCanUnlock();
    }

    public override bool CanUnlock() => list.IsAllCorrect();

    protected override void OnAwake()
    {
        base.OnAwake();
        AddListener<ZunPoint2>(EventName.OnClickItem, OnClickedItem);
    }

    protected override void OnInit()
    {
        list.BuildNow();
        base.OnInit();
    }

    protected override void OnUnlock()
    {
        base.OnUnlock();
        AllowClicks(false);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        RemoveListener<ZunPoint2>(EventName.OnClickItem, OnClickedItem);
    }

    protected override void OnLoadSaveData(string content)
    {
        var lights = Lights();
        if (SavedInput.Read<bool>(content, lights.Count) is not { } saved) return;
        for (var i = 0; i < lights.Count; i++) lights[i].IsOn = saved[i];
        AllowClicks(!IsUnlock());
    }

    // Column by column: saves already written rely on this order.
    protected override string GetSaveContent() => JsonUtil.ToJson(Lights().ConvertAll(light => light.IsOn));

    private void Toggle(int x, int y)
    {
        if (list.GetSceneObject(x, y) is { } light) light.IsOn = !light.IsOn;
    }

    private void AllowClicks(bool allowed)
    {
        foreach (var light in Lights()) light.clickEnable = allowed;
    }

    /// <summary>In the order of the saved input: x outer, y inner.</summary>
    private List<C4_L01_2_Item> Lights()
    {
        List<C4_L01_2_Item> lights = [];
        for (var x = 0; x < list.hCount; x++)
        {
            for (var y = 0; y < list.vCount; y++)
            {
                if (list.GetSceneObject(x, y) is { } light) lights.Add(light);
            }
        }

        return lights;
    }

    public static class EventName
    {
        public const string OnClickItem = "C4_L01_2OnClickItem";
    }
}
