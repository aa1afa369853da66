namespace QuarnNew;

/// <summary>
/// The water clock: overlapping discs turn by sixths and carry leaves onto white spots. The leaves are triangles of side 1.45 on
/// a lattice whose corners are the discs' centres. The board is the children "Circles", "Points", "Leafs" and "Whites".
/// </summary>
public class C1_L04_5 : SavableMiniGame
{
    private const float CoverRange = 0.6f;

    private C1_L04_5Item[] _circles = [];
    private Transform[] rotPoints = [];
    private Transform leafRoot = null!;
    private LeafObj[] leafObjs = [];
    private Transform[] whitePoints = [];
    private bool complete;

    /// <summary>Where the leaves last lay still. In mid-turn they hang from a disc, and their own positions say nothing.</summary>
    private LeafPosInfo[] _resting = [];

    public override string SaveKey => "Game4_5_OnBtnDown";

    public void OnValueChange(C1_L04_5Item item)
    {
        if (!complete) return;
        Feedback.Play(item.audioId);
        complete = false;
        OnUpdate(rotPoints[item.value]);
    }

    // Measured on the board, so that it may be scaled, or still be sliding into view when it first wakes.
    public override bool CanUnlock() => whitePoints.All(spot =>
        leafObjs.Any(leaf => Transform.ToLocalVector(leaf.Transform.Position - spot.Position).XY.Length() < CoverRange));

    protected override void OnInit()
    {
        _circles = Part("Circles").GetComponentsInChildren<C1_L04_5Item>();
        rotPoints = [.. Part("Points").Children];
        leafRoot = Part("Leafs");
        leafObjs = leafRoot.GetComponentsInChildren<LeafObj>();
        whitePoints = [.. Part("Whites").Children];
        foreach (var (i, circle) in _circles.Index())
        {
            circle.value = i;
            circle.OnValueChange += OnValueChange;
        }

        foreach (var leaf in leafObjs) leaf.Init();
        base.OnInit();
        ComeToRest();

        Transform Part(string name) => Transform.Find(name) ?? throw new InvalidOperationException($"{this} has no child {name}.");
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        foreach (var circle in _circles) circle.OnValueChange -= OnValueChange;
    }

    protected override void OnLoadSaveData(string content)
    {
        if (SavedInput.Read<LeafPosInfo>(content, leafObjs.Length) is not { } saved) return;
        foreach (var (leaf, place) in leafObjs.Zip(saved)) place.ApplyTo(leaf.Transform);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_resting);

    private void OnUpdate(Transform pivot)
    {
        var carried = Array.FindAll(leafObjs, leaf => leaf.InCircle(pivot.Position));
        foreach (var leaf in carried) leaf.Transform.SetParent(pivot);

        var angle = MathF.Truncate(pivot.LocalEulerAngles.Z * 100) / 100 - 60;
        pivot.LocalRotateTo(new Vector3(0, 0, angle), 0.2f).Then(() =>
        {
            foreach (var leaf in carried) UpdatePos(leaf);
            ComeToRest();

            // The close-up may have shut, and saved, while the disc was turning.
            SaveInput();
            CheckCanUnlock();
        });
    }

    /// <summary>Seats a carried leaf in the nearest of its disc's six slots, so that small errors never add up.</summary>
    private void UpdatePos(LeafObj leaf)
    {
        var at = leaf.Transform.LocalPosition;
        var (x, y, turn) = (at.Y > 0, at.X) switch
        {
            (true, < -0.3f) => (-0.73f, 0.55f, 0),
            (true, < 0.3f) => (0.02f, 0.62f, 180),
            (true, _) => (0.747f, 0.57f, 0),
            (false, < -0.3f) => (-0.72f, -0.584f, 180),
            (false, < 0.3f) => (0.02f, -0.62f, 0),
            (false, _) => (0.77f, -0.55f, 180),
        };
        new LeafPosInfo { posX = x, posY = y, euZ = turn }.ApplyTo(leaf.Transform);
        leaf.Transform.SetParent(leafRoot);
    }

    private void ComeToRest()
    {
        _resting = Array.ConvertAll(leafObjs, leaf => LeafPosInfo.Of(leaf.Transform));
        complete = true;
    }
}
