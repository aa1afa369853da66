namespace VudIruv;

/// <summary>An object as an authoring tool holds it.</summary>
public class ObjectEditorItem
{
    public object data = null!;

    public virtual void OnValueChanged() { }
}
