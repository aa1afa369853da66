namespace QuarnNew;

/// <summary>A picture turned a quarter counter-clockwise at each step.</summary>
public class C5_L06_2_RotateItem : C5_L06_2_Item
{
    public SpriteRenderer spriteRenderer = null!;

    private int _currentIndex;

    public override int StateCount => 4;

    public override int NextState() => (_currentIndex + 1) % 4;

    public override void SetState(int state)
    {
        _currentIndex = state;
        spriteRenderer.Transform.SetLocalAngleZ(state * 90);
    }
}
