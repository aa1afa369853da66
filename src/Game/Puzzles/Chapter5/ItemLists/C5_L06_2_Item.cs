namespace QuarnNew;

/// <summary>A part of the mixed board: it knows its own states and how it shows them.</summary>
public abstract class C5_L06_2_Item : BaseObject
{
    /// <summary>How many states it has, numbered from 0.</summary>
    public abstract int StateCount { get; }

    public abstract int NextState();

    public abstract void SetState(int state);

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);
}
