namespace QuarnNew;

/// <summary>
/// A token walks a hexagonal board one neighbouring cell at a time, and every gear wheel turns on a point before each step.
/// A step that ends on an unsafe point starts the board over; reaching the end point solves it. Nothing is saved.
/// </summary>
public abstract class HexWalk<TList, TItem, TPlayer> : MiniGame
    where TList : HexWalkList<TItem>
    where TItem : HexWalkItem
    where TPlayer : HexWalkPlayer
{
    public TList list = null!;
    public TPlayer player = null!;

    /// <summary>The start cell.</summary>
    public Vector2 defaultPlayerIndex;

    [AudioId(Required = true)] public string clickedAudioId = "";

    private bool _isEffect;
    private Action<bool> _arrived = null!;

    /// <summary>The end of a step that waits for a routine: whether it starts the board over.</summary>
    private bool? _pendingRecover;

    public void OnItemClick(TItem item)
    {
        if (IsUnlock() || _isEffect) return;
        if (!list.IsConnected(player.CurrentIndex, item.Index))
        {
            OnStepRefused();
            return;
        }

        Visitor.Audio.Sound.Play(clickedAudioId);
        _isEffect = true;
        list.OnPlayerMoveBefore();
        player.MoveInItem(item, _arrived, true);
    }

    /// <summary>Builds the board afresh and puts the token on its start, or on the end point once solved.</summary>
    public void Recover()
    {
        list.ReCreat();
        list.OnRecover();
        var start = IsUnlock() ? list.FindEndPoint() : list.GetSceneObject(defaultPlayerIndex);
        if (start is null) Log.Warning($"{this} has no cell to put its token on.");
        else player.MoveInItem(start, null, false);
    }

    public override bool CanUnlock() => list.IsEndPoint(player.CurrentIndex);

    /// <summary>The token has arrived on a cell, safe or not.</summary>
    protected abstract void OnArrived(bool canStand);

    /// <summary>A cell that is no neighbour of the token's was clicked.</summary>
    protected virtual void OnStepRefused() { }

    /// <summary>Ends the step: frees the board, and wins or starts over.</summary>
    protected void FinishStep(bool recover)
    {
        _pendingRecover = null;
        _isEffect = false;
        if (recover) Recover();
        else CheckCanUnlock();
    }

    /// <summary>Ends the step once a wait is over. Should the close-up hide first, the step ends when it is shown again.</summary>
    protected void FinishStepAfter(Wait wait, bool recover)
    {
        _pendingRecover = recover;
        StartRoutine(FinishAfter(wait));
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _arrived = OnArrived;
    }

    protected override void OnInit()
    {
        base.OnInit();
        Recover();
    }

    // Hiding kills the routine that was to end the step, and the board would stay busy for good.
    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (_pendingRecover is { } recover) FinishStep(recover);
    }

    private System.Collections.IEnumerator FinishAfter(Wait wait)
    {
        yield return wait;
        if (_pendingRecover is { } recover) FinishStep(recover);
    }
}
