namespace QuarnNew.Nodes;

/// <summary>Does nothing, successfully.</summary>
public class Success : InstantAction
{
    protected override void Act() { }
}
