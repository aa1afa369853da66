namespace QuarnNew;

/// <summary>A digit wheel of the plainer kind, which rolls on by one at each press and cannot be dragged.</summary>
public class C1_L05_7Item : ClickableGameItem
{
    public C1_L05_7Item_WrapArea clickItemWrapArea = null!;
    public int number;

    public void SetNumber(int n)
    {
        number = n;
        clickItemWrapArea.JumpTo(n);
    }

    protected override void OnClickDown()
    {
        if (clickItemWrapArea.TryRoll()) number = (number + 1) % C1_L05_7Item_Drage.Digits;
    }
}
