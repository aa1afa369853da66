/*
 * Connects prop events to their effects while a card is played. OnEnter subscribes two handlers
 * and OnLeave removes them. An accepted prop opens the use-effect window at its area, and a picked
 * one goes to the prop manager.
 */
namespace QuarnNew;

/// <summary>Playing a card.</summary>
public class FlowMainGame : Flow
{
    /// <summary>
    /// Refilled for each use, so the next event overwrites the position in the instance that the
    /// window was given.
    /// </summary>
    private readonly PropUseEffectHandleArgs useArgs = new();
    private readonly PropPickEffectHandleArgs pickArgs = new();

    public override void OnEnter()
    {
        Visitor.EventCenter.AddListener(EventConst.UsePropInput, OnUsePropClick);
        Visitor.EventCenter.AddListener(EventConst.PropGetPiked, OnPropGetPicked);
        Visitor.Dialogue.Enable();
        Visitor.EventCenter.PostEvent(EventConst.OnChapterChanged, Visitor.UserData.CurrentChapter.ToString());
        Visitor.View.ChangeView(MainView.Instance);
    }

    public override void OnLeave()
    {
        Visitor.EventCenter.PostEvent(EventConst.OnChapterChanged, "");
        Visitor.Dialogue.Disable();
        Visitor.EventCenter.RemoveListener(EventConst.UsePropInput, OnUsePropClick);
        Visitor.EventCenter.RemoveListener(EventConst.PropGetPiked, OnPropGetPicked);
    }

    private void OnUsePropClick(object? value)
    {
        useArgs.screenPos = GameUtility.WorldToScreenPos(((UsePropInputArgs)value!).useAreaPosition, Visitor.SceneCamera);
        Feedback.Play(AudioId.getProp2);
        Visitor.Window.Open(PropUseEffectHandleWindow.Instance, param: useArgs);
    }

    private void OnPropGetPicked(object? value)
    {
        pickArgs.SetFromScene((PropGetPickedArgs)value!);
        // The event's position is in the scene's space; SetFromScene has converted it, since the
        // pick-up is reported in the UI camera's space.
        Visitor.PropMgr.PickUpProp(new PropGetPickedArgs(pickArgs.screenPos.XYZ, pickArgs.propId));
    }
}
