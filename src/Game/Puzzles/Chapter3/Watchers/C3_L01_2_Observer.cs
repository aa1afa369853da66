using System.Globalization;

namespace QuarnNew;

/// <summary>
/// A watcher of <see cref="C3_L01_2"/>: it counts the lit cells beside it, and is right on its target. Its slate may show the
/// target, and the candles on its sill light one for each lit cell it counts.
/// </summary>
public class C3_L01_2_Observer : C3_L01_2_Item
{
    public int correctCount;

    /// <summary>The tick.</summary>
    public SpriteRenderer correctRenderer = null!;

    /// <summary>The count, in figures.</summary>
    public WorldLabel countText = null!;

    /// <summary>The slate: the target, which never changes; none where the target is not written.</summary>
    public WorldLabel? wantText;

    /// <summary>The sill's candles, as many as the target: the first as many as are counted burn.</summary>
    public SpriteRenderer?[] flames = [];

    /// <summary>Towards each neighbour, in the order of the neighbour slots.</summary>
    public SpriteRenderer?[] arrows = new SpriteRenderer?[4];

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

        countText.Text = count.ToString(CultureInfo.InvariantCulture);
        if (wantText.IsAlive()) wantText!.Text = correctCount.ToString(CultureInfo.InvariantCulture);
        IsCorrect = count == correctCount;
        correctRenderer.Enabled = IsCorrect;
    }
}
