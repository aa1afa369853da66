namespace QuarnNew.Tests;

/// <summary>The smallest savable puzzle: it is won by the third tap. It stores its input only when it is left.</summary>
public sealed class TapCounterPuzzle : SavableMiniGame
{
    public Clickable knob = null!;

    public int Taps { get; private set; }

    public override string SaveKey => "taps";

    public override bool CanUnlock() => Taps >= 3;

    protected override void OnInit()
    {
        base.OnInit();
        knob.OnClickEvent += _ =>
        {
            Taps++;
            CheckCanUnlock();
        };
    }

    protected override void OnLoadSaveData(string content) => Taps = content.Length;

    protected override string GetSaveContent() => new('|', Taps);
}
