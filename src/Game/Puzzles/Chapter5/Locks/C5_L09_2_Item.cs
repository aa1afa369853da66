namespace QuarnNew;

/// <summary>A numbered button of a sliding-window code that flashes when pressed.</summary>
public class C5_L09_2_Item : BaseObject
{
    public int value;
    public TweenAlpha tweenAlpha = null!;

    public void PlayClickEffect() => tweenAlpha.Replay(true);

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);
}
