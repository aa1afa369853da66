namespace QuarnNew;

/// <summary>Where two wires of <see cref="C3_L09_1"/> cross: current goes straight through unless the other wire is live.</summary>
public class C3_L09_1_Crossroad : C3_L09_1_Element
{
    public C3_L09_1_Element? leftElement;
    public C3_L09_1_Element? rightElement;
    public C3_L09_1_Element? upElement;
    public C3_L09_1_Element? downElement;

    /// <summary>Drawn across a wire whose current has reached the crossing and waits there: left, right, up, down.</summary>
    public SpriteRenderer?[] held = new SpriteRenderer?[4];

    private bool IsHorizontalLive => IsLive(leftElement) || IsLive(rightElement);

    private bool IsVerticalLive => IsLive(upElement) || IsLive(downElement);

    public override void ActiveByElement(C3_L09_1_Element baseElement)
    {
        if (IsHorizontal(baseElement))
        {
            if (!IsVerticalLive) Opposite(baseElement)?.ActiveByElement(this);
        }
        else if (IsVertical(baseElement))
        {
            if (!IsHorizontalLive) Opposite(baseElement)?.ActiveByElement(this);
        }
    }

    public override void NegativeByElement(C3_L09_1_Element baseElement, Action? callback)
    {
        if (Opposite(baseElement) is not { } opposite) return;
        var horizontal = IsHorizontal(baseElement);
        opposite.NegativeByElement(this, () =>
        {
            callback?.Invoke();

            // Current that waited at the crossing may pass now.
            if (horizontal) Release(upElement, downElement);
            else Release(leftElement, rightElement);
        });
    }

    protected override void Update()
    {
        for (var i = 0; i < held.Length && i < 4; i++)
        {
            if (held[i].IsAlive()) held[i]!.Enabled = IsWaiting(Side(i), Side(i ^ 1));
        }
    }

    // Without a list of the four, so that a board at rest allocates nothing.
    private C3_L09_1_Element? Side(int index) => index switch
    {
        0 => leftElement,
        1 => rightElement,
        2 => upElement,
        _ => downElement,
    };

    // Current that has run the whole wire up to here and not gone on is waiting.
    private bool IsWaiting(C3_L09_1_Element? side, C3_L09_1_Element? opposite) =>
        side is C3_L09_1_Line { HasArrived: true } line && line.nextElement == this && !IsLive(opposite);

    private static bool IsLive(C3_L09_1_Element? element) => element is { IsActive: true };

    private bool IsHorizontal(C3_L09_1_Element element) =>
        element == leftElement || element == rightElement;

    private bool IsVertical(C3_L09_1_Element element) => element == upElement || element == downElement;

    private C3_L09_1_Element? Opposite(C3_L09_1_Element element) =>
        element == leftElement ? rightElement
        : element == rightElement ? leftElement
        : element == upElement ? downElement
        : element == downElement ? upElement
        : null;

    private void Release(C3_L09_1_Element? a, C3_L09_1_Element? b)
    {
        if (a is null || b is null || a.IsActive == b.IsActive) return;
        if (a.IsActive) b.ActiveByElement(a);
        else a.ActiveByElement(b);
    }
}
