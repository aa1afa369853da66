namespace QuarnNew.Nodes;

/// <summary>Sets a variable to 0.</summary>
public class ClearCounter : InstantAction
{
    public SharedInt counter = new();

    protected override void Act() => counter.Value = 0;
}
