namespace QuarnNew;

/// <summary>A cell of a hexagonal walk. Content binds its click to <see cref="OnClick"/>; the walk takes it from there.</summary>
public abstract class HexWalkItem : BaseObject
{
    /// <summary>Where the token stands on this cell.</summary>
    public Transform playerRoot = null!;

    private bool _canStand = true;

    public ZunPoint2 Index { get; set; }

    /// <summary>Whether the token may stay here.</summary>
    public virtual bool CanStand { get => _canStand; set => _canStand = value; }

    [BoundInContent]
    public virtual void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    public virtual void OnCreate(HexWalkCellData data) { }

    /// <summary>Runs on every cell before each step of the token.</summary>
    public virtual void OnPlayerMoveBefore() { }

    public virtual void OnRecover() { }
}
