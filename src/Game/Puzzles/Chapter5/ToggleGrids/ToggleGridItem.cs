namespace QuarnNew;

/// <summary>A cell of a toggle grid, whose picture shows while it is on.</summary>
public abstract class ToggleGridItem : BaseObject
{
    public SpriteRenderer spriteRenderer = null!;

    public void SetValue(bool value) => spriteRenderer.Enabled = value;
}
