/*
 * Connects ten buttons to handlers that each start tweens with values held in public fields.
 * OnStart does the wiring, and each handler reads its fields and the sprite's present transform at
 * the click, so changed settings count from the next click on. The move, scale and custom tweens
 * use fixed durations, while shakes, punches and curves take theirs from the parameter classes at
 * the end. Every start may yield null, and the easing is then left unset.
 */
namespace VudIruv.Samples;

/// <summary>A panel of buttons, each playing one kind of tween of the framework's tween engine on the sample sprites.</summary>
public class TweenTest : BaseObject
{
    public Button startButton = null!;
    public Button customButton = null!;
    public Button shakeButton_pos = null!;
    public Button shakeButton_rot = null!;
    public Button shakeButton_scale = null!;
    public Button punchButton_pos = null!;
    public Button punchButton_rot = null!;
    public Button punchButton_scale = null!;
    public Button bezierButton_position = null!;
    public Button bezierButton_localPosition = null!;

    public SceneObject spaceship = null!;
    public SpriteRenderer spaceRender = null!;
    public EaseMethod easeType = EaseMethod.linear;
    /// <summary>
    /// The move runs between these two local positions wherever the ship stands, so it jumps to
    /// fromPos if it was elsewhere.
    /// </summary>
    public Vector3 fromPos = Vector3.Zero;
    public Vector3 toPos = Vector3.One;
    public Transform spaceship3 = null!;

    public ShakeParam shakePosPara = new();
    public ShakeParam shakeRotPara = new();
    public ShakeParam shakeScalePara = new();
    public PunchParam punchPosParam = new();
    public PunchParam punchRotParam = new();
    public PunchParam punchScaleParam = new();
    public BezierParam bezierPosParam = new();
    public BezierParam bezierLocalPosParam = new();

    public void OnClick()
    {
        var ship = spaceship.Transform;
        // The pattern both tests for null and names the tween, since two settings follow; the
        // finish callback is attached only to a tween that was really created.
        if (ship.TweenLocalMove(1, fromPos, toPos, snapping: false) is { } move)
        {
            move.easeMethod = easeType;
            move.SetOnFinished(() => Log.Info("OnComplete!"));
        }

        // X and Y are separate tweens so that each axis can have its own easing. The
        // null-conditional assignment does nothing when no tween comes back.
        ship.TweenScaleX(1, 2, 1)?.easeMethod = EaseMethod.easeOutBack;
        ship.TweenScaleY(1, 2, 1)?.easeMethod = EaseMethod.easeInOutBack;
    }

    public void OnCustomClick()
    {
        // The engine is given the scene object as the target, while the lambdas write to the
        // renderer's transform and colour.
        var target = spaceRender.SceneObject;
        // A value tween knows nothing of scale or colour; the lambda applies each interpolated
        // value. The two tweens on this one target carry different class types, customValue and
        // customValue2, so keep them distinct when adding another.
        ZunTweenPro.To(target, 1, Vector3.Zero, Vector3.One, value => spaceRender.Transform.LocalScale = value,
            TweenClassType.customValue)?.easeMethod = EaseMethod.spring;
        ZunTweenPro.To(target, 1, Color.White, new Color(1, 0.92156863f, 0.015686275f, 1), value => spaceRender.Color = value,
            TweenClassType.customValue2)?.easeMethod = EaseMethod.linear;
    }

    /// <summary>
    /// The present local position is handed over as the base of the shake, read at the click. A
    /// click during a running shake therefore passes whatever displaced position the sprite has at
    /// that moment.
    /// </summary>
    public void OnShakePosClick() => spaceship3.TweenShakePosition(shakePosPara.duration, spaceship3.LocalPosition,
        shakePosPara.strength, shakePosPara.vibrato, shakePosPara.randomness, snapping: false, fadeOut: true);

    /// <summary>
    /// Rotation is passed as Euler angles, so the strength is per axis in degrees.
    /// </summary>
    public void OnShakeRotClick() => spaceship3.TweenShakeRotation(shakeRotPara.duration, spaceship3.LocalEulerAngles,
        shakeRotPara.strength, shakeRotPara.vibrato, shakeRotPara.randomness, fadeOut: true);

    public void OnShakeScaleClick() => spaceship3.TweenShakeScale(shakeScalePara.duration, spaceship3.LocalScale,
        shakeScalePara.strength, shakeScalePara.vibrato, shakeScalePara.randomness, snapping: false, fadeOut: true);

    /// <summary>
    /// A punch takes a direction with a size instead of a strength. PunchParam starts with a zero
    /// direction, so it needs setting before the punch has anywhere to go.
    /// </summary>
    public void OnPunchPosClick() => spaceship3.TweenPunchPosition(punchPosParam.duration, spaceship3.LocalPosition,
        punchPosParam.direction, punchPosParam.vibrato, punchPosParam.elasticity, snapping: false);

    public void OnPunchRotClick() => spaceship3.TweenPunchRotation(punchRotParam.duration, spaceship3.LocalEulerAngles,
        punchRotParam.direction, punchRotParam.vibrato, punchRotParam.elasticity);

    public void OnPunchScaleClick() => spaceship3.TweenPunchScale(punchScaleParam.duration, spaceship3.LocalScale,
        punchScaleParam.direction, punchScaleParam.vibrato, punchScaleParam.elasticity);

    // The tween engine takes a curve's handles as offsets from its ends, so the middle anchors are handed over as such:
    // the path then bends towards the anchors where they are drawn.
    public void OnBezierPosClick()
    {
        var p = bezierPosParam;
        // The ends are copied here once, so moving an anchor while the curve plays does not change
        // the path.
        var (start, end) = (p.startAnchor.Position, p.endAnchor.Position);
        // With start (0,0,0), first middle anchor (1,2,0), second (3,2,0) and end (4,0,0), the
        // handles passed are (1,2,0) and (-1,2,0): the first is relative to the start, the second
        // to the end.
        p.target.TweenBezierPosition(p.duration, start, p.middle1Anchor.Position - start, p.middle2Anchor.Position - end, end)
            ?.easeMethod = p.easeMethod;
    }

    public void OnBezierLocalPosClick()
    {
        var p = bezierLocalPosParam;
        // Local positions are relative to each transform's own parent, so the anchors and the
        // target need a common parent for the path to follow the anchors as drawn.
        var (start, end) = (p.startAnchor.LocalPosition, p.endAnchor.LocalPosition);
        p.target.TweenBezierLocalPosition(
            p.duration, start, p.middle1Anchor.LocalPosition - start, p.middle2Anchor.LocalPosition - end, end)
            ?.easeMethod = p.easeMethod;
    }

    protected override void OnStart()
    {
        base.OnStart();
        startButton.Clicked.AddListener(OnClick);
        customButton.Clicked.AddListener(OnCustomClick);
        shakeButton_pos.Clicked.AddListener(OnShakePosClick);
        shakeButton_rot.Clicked.AddListener(OnShakeRotClick);
        shakeButton_scale.Clicked.AddListener(OnShakeScaleClick);
        punchButton_pos.Clicked.AddListener(OnPunchPosClick);
        punchButton_rot.Clicked.AddListener(OnPunchRotClick);
        punchButton_scale.Clicked.AddListener(OnPunchScaleClick);
        bezierButton_position.Clicked.AddListener(OnBezierPosClick);
        bezierButton_localPosition.Clicked.AddListener(OnBezierLocalPosClick);
    }

    /// <summary>How a shake goes.</summary>
    public class ShakeParam
    {
        public Vector3 strength = Vector3.One;
        public float duration = 1;
        public int vibrato = 10;
        public float randomness = 90;
    }

    /// <summary>How a punch goes.</summary>
    public class PunchParam
    {
        public Vector3 direction = Vector3.Zero;
        public float duration = 1;
        public int vibrato = 10;
        public float elasticity = 1;
    }

    /// <summary>A curve through four anchors, and what runs along it.</summary>
    public class BezierParam
    {
        public Transform target = null!;
        public Transform startAnchor = null!;
        public Transform middle1Anchor = null!;
        public Transform middle2Anchor = null!;
        public Transform endAnchor = null!;
        /// <summary>
        /// Unlike the durations of ShakeParam and PunchParam, this one has no preset and stays 0
        /// until it is set.
        /// </summary>
        public float duration;
        public EaseMethod easeMethod = EaseMethod.linear;
    }
}
