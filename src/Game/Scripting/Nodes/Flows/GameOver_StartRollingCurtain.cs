namespace QuarnNew.Nodes;

/// <summary>Tells the flow that an ending has played out.</summary>
public class GameOver_StartRollingCurtain : ActionTask
{
    public override TaskState OnUpdate()
    {
        Visitor.EventCenter.PostEvent(EventConst.StartRollingCurtain);
        return TaskState.Success;
    }
}
