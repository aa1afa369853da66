namespace QuarnNew;

/// <summary>
/// Turning discs that carry leaves onto white spots. A tapped disc turns a sixth clockwise and takes along every leaf that
/// touches its centre; the leaves are not seated afterwards, so they keep whatever small drift they pick up.
/// </summary>
public class C2_L09_1 : SavableMiniGame
{
    private const float CoverRangeSquared = 0.36f;

    public Transform circleRoot = null!;
    public Transform leafRoot = null!;
    public Transform whitesRoot = null!;
    public Transform pointsRoot = null!;

    [NotAuthored] public C1_L04_5Item[] circleObjs = [];
    [NotAuthored] public LeafObj[] leafObjs = [];

    /// <summary>Taken once, on the first frame.</summary>
    [NotAuthored] public Vector3[] whitePoints = [];

    [NotAuthored] public List<Transform> rotPoints = [];

    /// <summary>No disc is turning.</summary>
    [NotAuthored] public bool complete;

    [NotAuthored] public bool initialized;

    private Tween? _turn;
    private Transform? _pivot;
    private float _angle;
    private readonly List<LeafObj> _carried = [];

    public override string SaveKey => EventName.OnBtnDown;

    public void OnValueChange(C1_L04_5Item item)
    {
        if (IsUnlock() || !complete) return;
        Feedback.Play(item.audioId);
        complete = false;
        OnUpdate(rotPoints[item.value]);
    }

    public void OnUpdate(Transform pivot)
    {
        _carried.Clear();
        foreach (var leaf in leafObjs)
        {
            if (!leaf.InCircle(pivot.Position)) continue;
            leaf.Transform.SetParent(pivot);
            _carried.Add(leaf);
        }

        (_pivot, _angle) = (pivot, MathF.Truncate(pivot.LocalEulerAngles.Z * 100) / 100 - 60);
        _turn = pivot.LocalRotateTo(new Vector3(0, 0, _angle), 0.2f).Then(EndTurn);
    }

    /// <summary>Puts a carried leaf back among the others, where the turn left it.</summary>
    public void UpdatePos(LeafObj leaf) => leaf.Transform.SetParent(leafRoot);

    public override bool CanUnlock()
    {
        if (whitePoints.Length > 0 && leafObjs.Length == 0) return false;
        foreach (var spot in whitePoints)
        {
            if (!Array.Exists(leafObjs, leaf => Vector3.DistanceSquared(leaf.Transform.Position, spot) < CoverRangeSquared)) return false;
        }

        return true;
    }

    protected override void OnInit()
    {
        circleObjs = circleRoot.GetComponentsInChildren<C1_L04_5Item>();
        for (var i = 0; i < circleObjs.Length; i++)
        {
            circleObjs[i].OnValueChange += OnValueChange;
            circleObjs[i].value = i;
        }

        leafObjs = leafRoot.GetComponentsInChildren<LeafObj>();
        foreach (var leaf in leafObjs) leaf.Init();
        whitePoints = Array.ConvertAll(whitesRoot.Children.ToArray(), spot => spot.Position);
        rotPoints = [.. pointsRoot.Children];
        base.OnInit();
        complete = initialized = true;
    }

    // Hidden or unloaded in mid-turn, the leaves would be saved in the disc's space, not the board's: the turn ends first.
    protected override void OnLeave()
    {
        if (_turn is { IsActive: true } turn)
        {
            turn.Kill();
            _pivot!.LocalEulerAngles = new Vector3(0, 0, _angle);
            EndTurn();
        }

        base.OnLeave();
    }

    // Kept from the first frame to the end, so that a close-up shown again still hears its discs.
    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        foreach (var circle in circleObjs) circle.OnValueChange -= OnValueChange;
    }

    protected override void OnLoadSaveData(string content)
    {
        if (SavedInput.Read<LeafPosInfo>(content, leafObjs.Length) is not { } saved) return;
        for (var i = 0; i < leafObjs.Length; i++) saved[i].ApplyTo(leafObjs[i].Transform);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(Array.ConvertAll(leafObjs, leaf => LeafPosInfo.Of(leaf.Transform)));

    private void EndTurn()
    {
        foreach (var leaf in _carried) UpdatePos(leaf);
        _carried.Clear();
        complete = true;
        CheckCanUnlock();
    }

    /// <summary>The names this puzzle is known by.</summary>
    public static class EventName
    {
        /// <summary>Also its save key, which stored games already use.</summary>
        public const string OnBtnDown = "C2_L09_1_OnBtnDown";
    }
}
