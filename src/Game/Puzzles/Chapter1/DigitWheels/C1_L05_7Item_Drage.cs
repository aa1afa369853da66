namespace QuarnNew;

/// <summary>
/// A digit wheel that is dragged up and down. The <see cref="C1_L05_7Item_Click"/> beside it takes the taps, which only ever
/// roll it upwards: nought is painted again below nine, so that nine rolls on to it rather than back through the others.
/// </summary>
public class C1_L05_7Item_Drage : ZunDragInput, ISelector<int>
{
    public const int Digits = 10;

    /// <summary>A shorter press is a tap, however far it moved.</summary>
    public const float TapSeconds = 0.25f;

    private const float DigitHeight = 1.5f;

    /// <summary>The strip, under a mask. Digit d is painted 1.5 d below its origin.</summary>
    public Transform NumObj = null!;
    [NotAuthored] public int value;

    /// <summary>How long the latest press has lasted.</summary>
    [NotAuthored] public float timer;

    private float cacheNumVal;
    private float cacheFingerVal;
    private Tween? _settling;

    public int State => value;

    public void Restore(int state) => UpdateState(state, immediately: true);

    public void SetValue() => UpdateState(value, immediately: false);

    public void UpdateState(int digit, bool immediately)
    {
        value = digit;
        _settling?.Kill();
        if (immediately)
        {
            NumObj.SetLocalY(digit * DigitHeight);
            return;
        }

        // The strip settles on whichever of its two noughts is nearer, and then stands on the first.
        var height = digit == 0 && NumObj.LocalPosition.Y > Digits * DigitHeight / 2 ? Digits * DigitHeight : digit * DigitHeight;
        _settling = NumObj.LocalMoveYTo(height, 0.25f).Then(() =>
        {
            NumObj.SetLocalY(digit * DigitHeight);
            MiniGame.PostEvent(C1_L05_7.EventName.OnValueChange);
        });
    }

    protected override void OnDragBeginHandle(Vector2 fingerPos, Vector2 startPos)
    {
        _settling?.Kill();
        (cacheNumVal, cacheFingerVal) = (NumObj.LocalPosition.Y, HeightOf(fingerPos));
    }

    protected override void OnDragMoveHandle(Vector2 fingerPos, Vector2 delta) =>
        NumObj.SetLocalY(Math.Clamp(cacheNumVal + HeightOf(fingerPos) - cacheFingerVal, 0, (Digits - 1) * DigitHeight));

    protected override void OnDragEndHandle(Vector2 fingerPos)
    {
        if (timer > TapSeconds) value = (int)MathF.Round(NumObj.LocalPosition.Y / DigitHeight);
        SetValue();
    }

    private float HeightOf(Vector2 fingerPos) => NumObj.Parent!.ToLocalPoint(GetWorldPos(fingerPos)).Y;
}
