namespace QuarnNew;

/// <summary>The place where a disc is tapped.</summary>
public class C1_L04_5Item : Clickable
{
    /// <summary>Played by the puzzle, when the tap does turn the disc.</summary>
    [AudioId] public string audioId = "";
    [NotAuthored] public Action<C1_L04_5Item>? OnValueChange;

    /// <summary>Which disc.</summary>
    [NotAuthored] public int value;

    protected override void OnClick() => OnValueChange?.Invoke(this);
}
