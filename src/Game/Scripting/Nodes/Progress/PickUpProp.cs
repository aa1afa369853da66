namespace QuarnNew.Nodes;

/// <summary>Gives the player a prop, at once or after showing it at <see cref="anchor"/>.</summary>
public class PickUpProp : InstantAction
{
    [PropId] public string propID = "";
    public SharedTransform anchor = new();
    public bool isCanPlayAnim;

    protected override void Act()
    {
        if (!isCanPlayAnim)
        {
            Visitor.PropMgr.PickUpProp(new PropGetPickedArgs(Vector3.Zero, propID));
            return;
        }

        var args = PropPickEffectHandleArgs.Create(GameUtility.WorldToScreenPos(anchor.Value.Position, Visitor.SceneCamera!));
        args.propId = propID;
        Visitor.Window.Open(PropPickEffectHandleWindow.Instance, param: args);
    }
}
