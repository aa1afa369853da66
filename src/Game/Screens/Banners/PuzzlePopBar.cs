/*
 * Writes a count and its total into two labels, with the slash in the second: SetNum(3, 12) gives
 * "3" and "/12".
 */
namespace QuarnNew;

/// <summary>The two numbers of the photograph's banner.</summary>
public class PuzzlePopBar : ZunComponent
{
    private Label curNumLab = null!;
    private Label totalNumLabel = null!;

    public void SetNum(int cur, int total) => (curNumLab.Text, totalNumLabel.Text) = ($"{cur}", $"/{total}");

    protected override void OnInitialize()
    {
        base.OnInitialize();
        curNumLab = this.Part<Label>("curNumLabel");
        totalNumLabel = this.Part<Label>("totalNumLabel");
    }
}
