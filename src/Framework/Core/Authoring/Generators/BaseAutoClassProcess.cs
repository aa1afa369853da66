namespace VudIruv;

/// <summary>The base of code styles for component classes.</summary>
public class BaseAutoClassProcess : ClassProcess
{
    public BaseAutoCreateClass? Owner { get; set; }

    private protected override SceneObject? Root => Owner?.SceneObject;

    public void Init(BaseAutoCreateClass owner) => Owner = owner;
}
