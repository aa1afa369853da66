namespace QuarnNew;

/// <summary>The marble run: deflectors are placed and turned so that two balls each roll to their own cup.</summary>
public class C1_L07_5 : SavableMiniGame
{
    public ItemInfo[] items = [];

    /// <summary>Where the red ball is put down, before it rolls to <see cref="start_r"/>.</summary>
    public Transform initialPos_r = null!;
    public Transform initialPos_b = null!;
    public C1_L07_5Pos start_r = null!;
    public C1_L07_5Pos start_b = null!;
    public C1_L07_5Pos end_r = null!;
    public C1_L07_5Pos end_b = null!;
    public C1_L07_5Ball ball_r = null!;
    public C1_L07_5Ball ball_b = null!;
    [NotAuthored] public bool isCanStart = true;

    /// <summary>Each is a quarter turn counter-clockwise from the one before.</summary>
    public enum Direction { Right, Up, Left, Down }

    public override string SaveKey => "Game7_5_Input";

    private C1_L07_5Ball[] Balls => [ball_r, ball_b];

    public void GameStart()
    {
        if (!isCanStart) return;
        Log.Info("GameStart");
        HideBalls();
        ball_r.StartMove(initialPos_r.Position, Direction.Down, start_r);
        ball_b.StartMove(initialPos_b.Position, Direction.Down, start_b);
        SetIdle(false);
    }

    /// <summary>Gives the board back to the player once both balls have left it.</summary>
    public void CanDrag()
    {
        Log.Info("CanDrag");
        if (!ball_r.SceneObject.Active && !ball_b.SceneObject.Active) SetIdle(true);
    }

    public override bool CanUnlock()
    {
        var areHome = ball_r.lastPos == end_r && ball_b.lastPos == end_b;
        if (areHome) SceneObject.SetActive(false);
        return areHome;
    }

    protected override void OnInit()
    {
        base.OnInit();
        if (IsUnlock()) SceneObject.SetActive(false);
        foreach (var ball in Balls)
        {
            ball.onHide.AddListener(CheckCanUnlock);
            ball.onHide.AddListener(CanDrag);
        }
    }

    // Shutting the close-up stops the balls where they are, so they would never report that they have left.
    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        if (isCanStart) return;
        HideBalls();
        CanDrag();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        foreach (var ball in Balls)
        {
            ball.onHide.RemoveListener(CheckCanUnlock);
            ball.onHide.RemoveListener(CanDrag);
        }
    }

    // The save has the deflectors' places but not their turns, so every visit begins with a clear board.
    protected override void OnLoadSaveData(string content)
    {
        foreach (var item in items) item.handle.SetValue(item.originValue);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(items.Select(item => item.handle.value));

    private void HideBalls()
    {
        foreach (var ball in Balls) ball.SceneObject.SetActive(false);
    }

    private void SetIdle(bool isIdle)
    {
        isCanStart = isIdle;
        foreach (var item in items) item.handle.isCanDrag = isIdle;
    }

    /// <summary>One deflector and the stop it starts on. The balls judge the answer, not <see cref="correctValue"/>.</summary>
    public class ItemInfo
    {
        public C1_L07_5Item handle = null!;
        public string correctValue = "";
        public string originValue = "";
    }
}
