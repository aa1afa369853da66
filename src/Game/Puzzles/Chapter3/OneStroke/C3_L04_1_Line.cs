namespace QuarnNew;

/// <summary>A line of <see cref="C3_L04_1"/> between two points: faint until the stroke passes along it.</summary>
public class C3_L04_1_Line : BaseObject
{
    private const float FaintAlpha = 0.17f;

    public SpriteRenderer spriteRenderer = null!;

    private bool _isActive;

    public bool IsActive => _isActive;

    public void SetActive(bool lit)
    {
        _isActive = lit;
        spriteRenderer.Color = spriteRenderer.Color with { A = lit ? 1 : FaintAlpha };
    }
}
