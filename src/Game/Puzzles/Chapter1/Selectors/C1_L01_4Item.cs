namespace QuarnNew;

/// <summary>One stud of the gate lock.</summary>
public class C1_L01_4Item : SwitchSelector
{
    protected override string ChangeEvent => C1_L01_4.EventName.OnValueChange;
}
