namespace QuarnNew;

/// <summary>One socket in the brass moth's wing.</summary>
public class Item3_3 : SwitchSelector
{
    protected override string ChangeEvent => Game3_3.EventName.OnValueChange;
}
