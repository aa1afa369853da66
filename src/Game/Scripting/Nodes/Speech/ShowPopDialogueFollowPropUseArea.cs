namespace QuarnNew.Nodes;

/// <summary>Shows the speech bubble where a prop is to be used, or failing that at the tree's own object.</summary>
public class ShowPopDialogueFollowPropUseArea : ShowPopDialogue
{
    [PropId] public string usePropId = "";

    public override void OnStart()
    {
        point = Stage.FindComponents<PropUseArea>().Find(area => area.requirePropID == usePropId)?.Transform ?? Transform;
        base.OnStart();
    }
}
