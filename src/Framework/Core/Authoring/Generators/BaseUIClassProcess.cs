namespace VudIruv;

/// <summary>The base of code styles for screen classes.</summary>
public class BaseUIClassProcess : ClassProcess
{
    public BaseCreateUIClass? UIOwner { get; set; }

    private protected override SceneObject? Root => UIOwner?.SceneObject;

    public void Init(BaseCreateUIClass owner) => UIOwner = owner;
}
