namespace QuarnNew;

/// <summary>The snail tray: a tap sends a snail along its trail, and every row and column wants a certain number of them.</summary>
public class C1_L02_3 : SelectorPuzzle<bool>
{
    public ItemInfo[] items = [];
    public MinItemInfo[] minItems = [];

    public override string SaveKey => "Game2_3_Input";

    protected override string? ChangeEvent => null;

    protected override bool HidesWhenSolved => true;

    protected override IEnumerable<ISelector<bool>> Selectors => items.Select(item => item.itemSelector);

    /// <summary>Also marks each group whose count is wrong.</summary>
    public override bool CanUnlock()
    {
        var allRight = true;
        foreach (var group in minItems)
        {
            group.originValue = group.items.Count(item => item.isOn != group.isFalse);
            var isRight = group.originValue == group.correctValue;
            group.icon.SetActive(!isRight);
            allRight &= isRight;
        }

        return allRight;
    }

    protected override bool OriginOf(int index) => items[index].originValue;

    protected override void OnLoadSaveData(string content)
    {
        base.OnLoadSaveData(content);
        CanUnlock();
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        AddListener(EventName.OnValueChange, CheckCanUnlock);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        RemoveListener(EventName.OnValueChange, CheckCanUnlock);
    }

    /// <summary>One cell, and whether it starts with a snail.</summary>
    public class ItemInfo
    {
        public C1_L02_3Item itemSelector = null!;
        public bool originValue;
    }

    /// <summary>Cells that are counted together.</summary>
    public class MinItemInfo
    {
        /// <summary>Shown while the count is wrong.</summary>
        public SceneObject icon = null!;
        public C1_L02_3Item[] items = [];

        /// <summary>Counts the cells that are off instead.</summary>
        public bool isFalse;
        public int correctValue;

        /// <summary>The latest count.</summary>
        [NotAuthored] public int originValue;
    }

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        [SharedEventName] public const string OnValueChange = "OnValueChange";
    }
}
