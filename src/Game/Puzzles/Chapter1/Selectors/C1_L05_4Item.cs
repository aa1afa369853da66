namespace QuarnNew;

/// <summary>One drum of the tool chest.</summary>
public class C1_L05_4Item : PictureSelector
{
    protected override string ChangeEvent => C1_L05_4.EventName.OnValueChange;
}
