namespace QuarnNew;

/// <summary>Where a prop can be dropped: a collider on the layer "PropUse". It hides for good once it has served.</summary>
public abstract class PropUseAreaBase : ZunUIInput
{
    public static List<DropdownItem> GameIdList => GameUtility.GameIds;

    protected abstract bool HasServed { get; }

    /// <summary>Takes the held prop if it is wanted here.</summary>
    public abstract bool TryUseProp();

    public void Hide() => SceneObject.SetActive(false);

    public void Show() => SceneObject.SetActive(true);

    public void Check()
    {
        if (HasServed) Hide();
    }

    protected virtual void OnUsePropSuccess() { }

    protected override void OnStart()
    {
        base.OnStart();
        this.ListenForUnlocks(_ => Check());
        Check();
    }
}
