namespace QuarnNew;

/// <summary>Turns triggers on when it hears that a level, whichever it is, has been entered for the first time.</summary>
public class FirstTimeEnterLevelTrigger : TriggerObject
{
    [SceneName] public string levelName = "";
    public TriggerObject?[] triggers = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        Visitor.EventCenter.AddListener<EnterLevelArgs>(EventConst.EnterLevel, OnEnterLevel);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        Visitor.EventCenter.RemoveListener<EnterLevelArgs>(EventConst.EnterLevel, OnEnterLevel);
    }

    private void OnEnterLevel(EnterLevelArgs args)
    {
        if (args.isFirstEnter) ZunTool.TurnTriggers(triggers, on: true);
    }
}
