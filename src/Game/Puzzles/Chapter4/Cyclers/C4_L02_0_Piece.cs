namespace QuarnNew;

/// <summary>A piece that turns a quarter clockwise at each click.</summary>
public class C4_L02_0_Piece : StateCyclerItem
{
    private const float TurnTime = 0.5f;

    public EDirection originDirection;
    public EDirection correctDirection;

    /// <summary>Every way round is right.</summary>
    public bool anyDirection;

    private C4_L02_0? _game;
    private EDirection _currentDirection;
    private Tween? _turn;

    public EDirection CurrentDirection => _currentDirection;

    /// <summary>The puzzle that placed it; null before it loads.</summary>
    public C4_L02_0? Game => _game;

    public override int StateCount => 4;

    public override int OriginState => (int)originDirection;

    public override int StateIndex => (int)_currentDirection;

    /// <summary>The turn about z that shows a direction: clockwise quarter turns from up.</summary>
    public static float GetAngle(EDirection direction) => direction switch
    {
        >= EDirection.Up and <= EDirection.Left => (int)direction * -90f,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, null),
    };

    public void Initialize(C4_L02_0 game, EDirection direction)
    {
        _game = game;
        PutInState((int)direction);
    }

    public override void PutInState(int state)
    {
        _currentDirection = (EDirection)state;
        _turn?.Kill();
        Transform.SetLocalAngleZ(GetAngle(_currentDirection));
    }

    public override bool IsCorrect() => anyDirection || _currentDirection == correctDirection;

    /// <summary>Turns to the present direction; once there, a right piece tells the puzzle.</summary>
    public void Refresh()
    {
        _turn?.Kill();
        _turn = Transform.LocalRotateTo(new Vector3(0, 0, GetAngle(_currentDirection)), TurnTime).Then(OnTurned);
    }

    public void ResetPiece()
    {
        _currentDirection = originDirection;
        Refresh();
    }

    protected override void OnClicked()
    {
        _currentDirection = (EDirection)(((int)_currentDirection + 1) % 4);
        Refresh();
    }

    private void OnTurned()
    {
        if (IsCorrect()) MiniGame.PostEvent(C4_L02_0.EventName.OnPieceChanged);
    }
}
