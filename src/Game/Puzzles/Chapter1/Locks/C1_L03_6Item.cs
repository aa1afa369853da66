/*
 * Posts its number as soon as it is pressed; the puzzle's listener adds it to the tune and judges
 * it.
 */
namespace QuarnNew;

/// <summary>One key of the flower chime.</summary>
public class C1_L03_6Item : ClickableGameItem
{
    public int number;

    private Tween? _jolt;

    protected override void OnClickDown()
    {
        _jolt?.Kill();
        _jolt = Transform.PunchPosition(new Vector3(0, -0.15f, 0), 0.15f);
        MiniGame.PostEvent(C1_L03_6.EventName.OnBtnDown, number);
    }
}
