namespace QuarnNew;

/// <summary>Strips scrolled picture by picture until each shows its right one.</summary>
public class C4_L08_2 : ItemListPuzzle<C4_L08_2_Line, int>
{
    public List<C4_L08_2_Line> lines = [];
    public List<int> defaultValue = [];
    public List<int> correctValue = [];

    public override string SaveKey => "C4_L08_2";

    protected override IReadOnlyList<C4_L08_2_Line> Items => lines;

    protected override IReadOnlyList<int> Defaults => defaultValue;

    protected override IReadOnlyList<int> Answer => correctValue;

    protected override bool JudgesOverAnswer => true;

    public void OnLineClick(C4_L08_2_Line line) => Step(line);

    protected override int Advance(C4_L08_2_Line item, int value) => item.NextValue(value);

    // The test waits for the scroll, so that the strip shows the answer before the puzzle opens.
    protected override void Show(C4_L08_2_Line item, int value, bool useEffect) =>
        item.SetValue(value, useEffect, useEffect ? CheckCanUnlock : null);

    protected override bool CanShow(C4_L08_2_Line item, int value) => value >= 0 && value < item.sprites.Length;
}
