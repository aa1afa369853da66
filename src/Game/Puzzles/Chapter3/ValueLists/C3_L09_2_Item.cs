namespace QuarnNew;

/// <summary>A slider of <see cref="C3_L09_2"/>, half a unit higher for each step.</summary>
public class C3_L09_2_Item : BaseObject
{
    private const float Step = 0.5f;

    public Transform view = null!;

    /// <summary>Played at every tap that the puzzle takes.</summary>
    [AudioId] public string audioId = "";

    /// <summary>Bound to the item's click input.</summary>
    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    public void SetValue(int value) => view.LocalPosition = view.LocalPosition with { Y = Step * value };
}
