namespace QuarnNew;

/// <summary>A slot of the emitters' grid, filled when a shot lands in it.</summary>
public class C5_L02_1_Slot : BaseObject
{
    /// <summary>The filling, shown once filled.</summary>
    public SpriteRenderer spriteRenderer = null!;

    /// <summary>Filled, or claimed by a shot still in flight, so that the shots after it pass over.</summary>
    public bool IsOn { get; set; }

    public void FillIn() => spriteRenderer.Enabled = true;

    public void Clear()
    {
        IsOn = false;
        spriteRenderer.Enabled = false;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        spriteRenderer.Enabled = IsOn;
    }
}
