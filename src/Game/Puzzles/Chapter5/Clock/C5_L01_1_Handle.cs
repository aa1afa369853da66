namespace QuarnNew;

/// <summary>A button of the clock that sets it on, or back, by a fixed number of minutes.</summary>
public class C5_L01_1_Handle : BaseObject
{
    /// <summary>Negative to go back.</summary>
    public int timeModified;

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnHandleClick", this);
}
