namespace QuarnNew;

/// <summary>A piece of <see cref="C3_L02_2"/>, which slides from tile to tile.</summary>
public class C3_L02_2_Item : BaseObject
{
    public ZunPoint2 defaultPoint;

    /// <summary>Seconds for each tile travelled.</summary>
    public float onePathMoveTime = 0.1f;

    [NotAuthored] public TweenPosition? tweenPosition;

    public ZunPoint2 CurrentPoint { get; private set; }

    public bool IsMoving { get; private set; }

    /// <summary>Stops a move where it stands. Nothing is sent, and the piece counts as at rest again.</summary>
    public void StopMove()
    {
        if (tweenPosition.IsAlive())
        {
            tweenPosition.RemoveOnFinished(OnMoveEnd);
            tweenPosition.Stop();
        }

        IsMoving = false;
    }

    /// <summary>Goes to the tile, which it stands on from now on, whether or not it has got there yet.</summary>
    public void MoveTo(C3_L02_2_Path tile, bool animate)
    {
        var tiles = MathF.Abs(tile.index.x - CurrentPoint.x) + MathF.Abs(tile.index.y - CurrentPoint.y);
        var target = Transform.Parent is { } parent ? parent.ToLocalPoint(tile.Transform.Position) : tile.Transform.Position;
        CurrentPoint = tile.index;
        StopMove();
        if (!animate || onePathMoveTime * tiles <= 0)
        {
            Transform.LocalPosition = target;
            if (animate) SceneObject.TellUpwards("VerifyItemPosition");
            return;
        }

        IsMoving = true;
        tweenPosition = TweenPosition.Begin(SceneObject, onePathMoveTime * tiles, target);
        tweenPosition?.AddOnFinished(OnMoveEnd);
    }

    private void OnMoveEnd()
    {
        IsMoving = false;
        SceneObject.TellUpwards("VerifyItemPosition");
    }
}
