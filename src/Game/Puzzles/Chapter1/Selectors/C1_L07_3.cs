namespace QuarnNew;

/// <summary>The enamel door: tiles that turn until they make a picture.</summary>
public class C1_L07_3 : SelectorLock<C1_L07_3Item, int>
{
    public override string SaveKey => "Game7_3_Input";

    protected override string ChangeEvent => EventName.OnValueChange;

    protected override bool HidesWhenSolved => true;

    public override bool CanUnlock()
    {
        var isOpen = base.CanUnlock();
        if (isOpen) SceneObject.SetActive(false);
        return isOpen;
    }

    /// <summary>What the selectors post.</summary>
    public static class EventName
    {
        public const string OnValueChange = "Game7_3_OnValueChange";
    }
}
