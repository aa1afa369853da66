/*
 * Shows one sprite of an array at a time; only SetState moves the index, while NextState just
 * computes.
 */
namespace QuarnNew;

/// <summary>A picture that steps through its sprites.</summary>
public class C5_L06_2_SwitchItem : C5_L06_2_Item
{
    public Sprite[] sprites = [];
    public SpriteRenderer spriteRenderer = null!;

    private int _currentIndex;

    public override int StateCount => sprites.Length;

    /// <summary>
    /// Wraps after the last sprite: with 3, state 2 leads to 0. An empty array would throw here.
    /// </summary>
    public override int NextState() => (_currentIndex + 1) % sprites.Length;

    public override void SetState(int state)
    {
        _currentIndex = state;
        spriteRenderer.Sprite = sprites[state];
    }
}
