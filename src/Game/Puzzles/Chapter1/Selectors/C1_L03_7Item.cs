namespace QuarnNew;

/// <summary>One drum of the leaf cabinet.</summary>
public class C1_L03_7Item : PictureSelector
{
    protected override string ChangeEvent => C1_L03_7.EventName.OnValueChange;

    protected override bool CountsOnPress => false;
}
