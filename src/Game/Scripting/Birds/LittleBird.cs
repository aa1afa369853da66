/*
 * State machine nodes call the movement and turning methods here and await their tasks, while a
 * left click switches the machine to the fly-out state. Facing is a flag that picks the turn
 * animation and the fly-out anchor, and it is shown on a track of its own, so animations on track
 * 0 leave it in place. Home is wherever the bird's body stood at creation.
 */
namespace QuarnNew;

/// <summary>The bird's body and facing, for the bird nodes of its state machine to drive. A tap sends it flying.</summary>
public class LittleBird : Component, IPointerClick
{
    private const float SecondsPerUnit = 0.5f;
    private const int FacingTrack = 1;

    public Skeleton animation = null!;
    public BehaviorFsmObject fsmObject = null!;
    public string flyOutStateName = "";
    public string L2RAnimName = "";
    public string R2LAnimName = "";
    public string MoveOnceAnimName = "";
    public string FlyAnimName = "";
    public Transform flyOutAnchorLeft = null!;
    public Transform flyOutAnchorRight = null!;
    public bool disableIdleMove;

    [Authored] private bool _randomFace = true;
    [Authored] private bool _isFaceRight;
    [Authored] private bool _clickEnable = true;

    private Vector3 _originPosition;
    private BoxCollider? _collider2D;

    public Vector3 OriginPosition => _originPosition;

    public bool IsFaceRight => _isFaceRight;

    public SceneObject BirdEntity => animation.SceneObject;

    public Vector3 BirdPosition => BirdEntity.Transform.Position;

    public void EnableClick(bool enable)
    {
        // The flag and the collider change together; the flag also holds for a bird without a
        // collider.
        _clickEnable = enable;
        _collider2D?.Enabled = enable;
    }

    public bool CanFly() => _clickEnable;

    public void PlayAnimation(string animName, int track = 0, bool isLoop = false) =>
        PlayAnimationAsync(animName, track, isLoop).Forget();

    public Task PlayAnimationAsync(string animName, int track, bool isLoop) =>
        animation.PlayAnimationAsync(track, animName, isLoop);

    public async Task TurnAround()
    {
        // Picked before the flag flips, as it depends on the old facing. During the turn
        // IsFaceRight already gives the new one, but the facing track changes only once the turn
        // has ended.
        var turn = _isFaceRight ? R2LAnimName : L2RAnimName;
        _isFaceRight = !_isFaceRight;
        await PlayAnimationAsync(turn, 0, false);
        ShowFacing();
    }

    public Task FlyOutMove() => FlyTo((_isFaceRight ? flyOutAnchorRight : flyOutAnchorLeft).Position);

    public Task FlyInMove() => FlyTo(_originPosition);

    public void OnPointerClick(PointerEvent e)
    {
        if (e.Button == PointerButton.Left && _clickEnable) fsmObject.Change(flyOutStateName);
    }

    protected override void WhenCreated()
    {
        _originPosition = BirdPosition;
        _collider2D = GetComponent<BoxCollider>();
        if (_randomFace) _isFaceRight = Chance.Value < 0.5f;
        if (_isFaceRight) ShowFacing();
        EnableClick(_clickEnable);
    }

    private void ShowFacing()
    {
        // Left is the skeleton's look with this track empty, so only right needs an animation.
        if (_isFaceRight) animation.Tracks?.Play(FacingTrack, "right", loop: true);
        else animation.Tracks?.PlayEmpty(FacingTrack, 0);
    }

    /// <summary>
    /// The time grows with the distance, which keeps the average speed equal: 4 units take 2
    /// seconds.
    /// </summary>
    private Task FlyTo(Vector3 target) =>
        BirdEntity.Transform.MoveTo(target, Vector3.Distance(BirdPosition, target) * SecondsPerUnit).AsTask();
}
