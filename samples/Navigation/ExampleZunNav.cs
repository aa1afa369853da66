/*
 * Start puts the hover on the first item, and from then on each frame turns at most one arrow key
 * into a move of the shared navigation's hover. Space is read after the move, so it presses or
 * releases the item hovered by then. The message text is separate: a routine shows it and clears
 * it half a second later.
 */
using System.Collections;

namespace VudIruv.Samples;

/// <summary>Moves the hover between navigation items with the arrow keys, presses the hovered one with space.</summary>
public class ExampleZunNav : BaseObject
{
    public ZunNavigationItem firstItem = null!;
    public Label messageText = null!;

    private Routine? messageRoutine;

    public void ClickBtn(int index) => ShowMessage("点击了：" + index);

    public void ShowMessage(string msg)
    {
        // Left running, the earlier routine would clear the new message too soon.
        messageRoutine?.Stop();
        messageRoutine = StartRoutine(Show(msg));
    }

    protected override void OnStart()
    {
        base.OnStart();
        firstItem.HoverThis();
    }

    protected override void Update()
    {
        base.Update();
        var navigation = Visitor.Navigation;
        Action? move = Input.WentDown(Key.Left) ? navigation.MoveLeft
            : Input.WentDown(Key.Right) ? navigation.MoveRight
            : Input.WentDown(Key.Up) ? navigation.MoveUp
            : Input.WentDown(Key.Down) ? navigation.MoveDown
            : null;
        if (move is not null)
        {
            // With no live hovered item the hover first returns to firstItem, and the same key
            // press then moves on from there.
            if (!navigation.CurrentHoverItem.IsAlive()) navigation.SetHover(firstItem);
            move();
        }

        if (navigation.GetHoverItem<BaseNavItem>() is not { } hovered) return;
        if (Input.WentDown(Key.Space)) hovered.PressDown();
        if (Input.WentUp(Key.Space)) hovered.PressUp();
    }

    private IEnumerator Show(string msg)
    {
        messageText.Text = msg;
        yield return Wait.Seconds(0.5f);
        messageText.Text = "";
    }
}
