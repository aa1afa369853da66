namespace QuarnNew;

/// <summary>One lantern of the model bridge.</summary>
public class C1_L04_2Item : SwitchSelector
{
    protected override string ChangeEvent => C1_L04_2.EventName.OnValueChange;
}
