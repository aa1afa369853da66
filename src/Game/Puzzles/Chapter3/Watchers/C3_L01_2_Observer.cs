using System.Globalization;

namespace QuarnNew;

/// <summary>
/// A watcher of <see cref="C3_L01_2"/>: its slate shows how many lit cells it wants beside it, one candle on its sill lights for
/// each lit cell it counts, and it is right on its target.
/// </summary>
public class C3_L01_2_Observer : C3_L01_2_Item
{
    public int correctCount;

    /// <summary>The tick.</summary>
    public SpriteRenderer correctRenderer = null!;

    /// <summary>The slate: the target, which never changes.</summary>
    public WorldLabel wantText = null!;

    /// <summary>The sill's candles, as many as the target: the first as many as are counted burn.</summary>
    public SpriteRenderer?[] flames = [];

    /// <summary>Towards each neighbour, in the order of the neighbour slots.</summary>
    public SpriteRenderer?[] arrows = new SpriteRenderer?[4];

    public int Count { get; private set; }

    public bool IsCorrect { get; private set; }

    /// <summary>Counts again.</summary>
    public void TandemSecondTrigger()
    {
        var count = 0;
        for (var i = 0; i < aroundItems.Length; i++)
        {
            var isLit = aroundItems[i] is C3_L01_2_Cell { IsActive: true };
            if (isLit) count++;
            if (i < arrows.Length && arrows[i].IsAlive()) arrows[i]!.Enabled = isLit;
        }

        for (var i = 0; i < flames.Length; i++)
        {
            if (flames[i].IsAlive()) flames[i]!.Enabled = i < count;
        }

        Count = count;
        wantText.Text = correctCount.ToString(CultureInfo.InvariantCulture);
        IsCorrect = count == correctCount;
        correctRenderer.Enabled = IsCorrect;
    }
}
