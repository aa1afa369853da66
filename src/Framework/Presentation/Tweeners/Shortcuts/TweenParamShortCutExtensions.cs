/*
 * Lets a tween be set up from one record instead of loose arguments. Each public method unpacks
 * the record's duration and two ends into the three-argument method of the same name on the
 * target, then passes the resulting tweener through SetBaseParam, which copies the shared timing
 * and easing settings onto it. The starting call is an argument of SetBaseParam, so it has
 * finished before the first setting is copied. The class keeps no state and does not write to the
 * record. A null tweener is handed back as null, so callers must check the result before chaining
 * on it.
 */
namespace VudIruv;

/// <summary>Starts the tween that an authored record describes. For a shake or a punch its to value is the strength.</summary>
public static class TweenParamShortCutExtensions
{
    /// <summary>
    /// The inner call has the same name but takes three arguments, so it binds to another overload
    /// and does not recurse. The record must not be null, because its fields are read to build that
    /// call. A record with duration 2, fromValue 1 and toValue 1.5 becomes TweenAspect(2, 1, 1.5).
    /// </summary>
    public static ZunTweener? TweenAspect(this Camera target, FloatTweenParam param) =>
        SetBaseParam(target.TweenAspect(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenColor(this Camera target, ColorTweenParam param) =>
        SetBaseParam(target.TweenColor(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// The ends go through unchecked. When the far and near planes are tweened together, they come
    /// from two independent records, so whoever writes the records has to keep the two ranges
    /// apart.
    /// </summary>
    public static ZunTweener? TweenFarClipPlane(this Camera target, FloatTweenParam param) =>
        SetBaseParam(target.TweenFarClipPlane(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenNearClipPlane(this Camera target, FloatTweenParam param) =>
        SetBaseParam(target.TweenNearClipPlane(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenFieldOfView(this Camera target, FloatTweenParam param) =>
        SetBaseParam(target.TweenFieldOfView(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenOrthoSize(this Camera target, FloatTweenParam param) =>
        SetBaseParam(target.TweenOrthoSize(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Takes the same record type as TweenRect but drives another property: TweenPixelRectTo starts
    /// from PixelRect, while TweenRectTo starts from Viewport. A record written for one should not
    /// be reused for the other just because it compiles.
    /// </summary>
    public static ZunTweener? TweenPixelRect(this Camera target, RectTweenParam param) =>
        SetBaseParam(target.TweenPixelRect(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenRect(this Camera target, RectTweenParam param) =>
        SetBaseParam(target.TweenRect(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenVolume(this SoundSource target, FloatTweenParam param) =>
        SetBaseParam(target.TweenVolume(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenPitch(this SoundSource target, FloatTweenParam param) =>
        SetBaseParam(target.TweenPitch(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenColor(this Light2D target, ColorTweenParam param) =>
        SetBaseParam(target.TweenColor(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenIntensity(this Light2D target, FloatTweenParam param) =>
        SetBaseParam(target.TweenIntensity(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenShadowStrength(this Light2D target, FloatTweenParam param) =>
        SetBaseParam(target.TweenShadowStrength(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenResize(this TrailRenderer target, FloatTweenParam param) =>
        SetBaseParam(target.TweenResize(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Two different times meet here. The record's duration is how long the tween runs, while
    /// fromValue and toValue are values of the trail's own time. With duration 1, fromValue 0.2 and
    /// toValue 0.8, the trail's time is tweened between 0.2 and 0.8 over a run of 1.
    /// </summary>
    public static ZunTweener? TweenTime(this TrailRenderer target, FloatTweenParam param) =>
        SetBaseParam(target.TweenTime(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// The ends belong to the same space as Position, which is what TweenMoveTo reads as its start;
    /// TweenLocalMove pairs with LocalPosition instead. Under a parent that is moved, turned or
    /// scaled, the same numbers name different places in the two methods.
    /// </summary>
    public static ZunTweener? TweenMove(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenMove(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// The start is the record's and not the object's present coordinate, which is not read here.
    /// For an object at X 5 and a record from 0 to 3, the call gets 0 and 3. Use TweenMoveXTo when
    /// the motion must begin where the object stands.
    /// </summary>
    public static ZunTweener? TweenMoveX(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenMoveX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenMoveY(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenMoveY(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenMoveZ(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenMoveZ(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalMove(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenLocalMove(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalMoveX(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenLocalMoveX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalMoveY(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenLocalMoveY(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalMoveZ(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenLocalMoveZ(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Both ends are Euler angles and are passed on as plain numbers, with no wrapping at this
    /// level. A record from 350 to 10 on one axis is handed over as exactly 350 and 10, not as 350
    /// and 370.
    /// </summary>
    public static ZunTweener? TweenRotate(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenRotate(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenRotateX(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenRotateX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenRotateY(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenRotateY(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenRotateZ(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenRotateZ(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalRotate(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenLocalRotate(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalRotateX(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenLocalRotateX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalRotateY(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenLocalRotateY(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenLocalRotateZ(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenLocalRotateZ(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenScale(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenScale(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// The declared type of the record chooses between this overload and the Vector3 one. Here the
    /// ends stay single floats: a record from 1 to 2 calls TweenScale with 1 and 2, and no vector
    /// is built from them in this method.
    /// </summary>
    public static ZunTweener? TweenScale(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenScale(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenScaleX(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenScaleX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenScaleY(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenScaleY(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenScaleZ(this Transform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenScaleZ(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// The record's fromValue fills the slot where TweenShakePositionTo puts the present
    /// LocalPosition. To get the same call for an object resting at local (1, 0, 0) with strength
    /// (0.2, 0.2, 0), the record needs fromValue (1, 0, 0) and toValue (0.2, 0.2, 0).
    /// </summary>
    public static ZunTweener? TweenShakePosition(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenShakePosition(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// The matching start for this one is in local Euler angles, since TweenShakeRotationTo
    /// supplies LocalEulerAngles. A world rotation in fromValue would differ from that under a
    /// rotated parent.
    /// </summary>
    public static ZunTweener? TweenShakeRotation(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenShakeRotation(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenShakeScale(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenShakeScale(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Fills the same slots as the shake methods, a local rest value and then a strength, so a
    /// record fits either. Only the method called decides which motion results.
    /// </summary>
    public static ZunTweener? TweenPunchPosition(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenPunchPosition(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenPunchRotation(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenPunchRotation(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenPunchScale(this Transform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenPunchScale(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Several target types have a TweenColor that takes this record type. The compile-time type of
    /// the target picks the overload, so changing the declared type of a variable can change which
    /// one runs.
    /// </summary>
    public static ZunTweener? TweenColor(this SpriteRenderer target, ColorTweenParam param) =>
        SetBaseParam(target.TweenColor(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Takes a float record because the ends are alpha values alone; TweenFadeTo reads its start
    /// from Color.A. Use TweenColor when red, green or blue must change too.
    /// </summary>
    public static ZunTweener? TweenFade(this SpriteRenderer target, FloatTweenParam param) =>
        SetBaseParam(target.TweenFade(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenFade(this CanvasGroup target, FloatTweenParam param) =>
        SetBaseParam(target.TweenFade(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenColor(this Graphic target, ColorTweenParam param) =>
        SetBaseParam(target.TweenColor(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenFade(this Graphic target, FloatTweenParam param) =>
        SetBaseParam(target.TweenFade(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenFillAmount(this Image target, FloatTweenParam param) =>
        SetBaseParam(target.TweenFillAmount(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenUVRect(this TextureImage target, RectTweenParam param) =>
        SetBaseParam(target.TweenUVRect(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenUVRectX(this TextureImage target, FloatTweenParam param) =>
        SetBaseParam(target.TweenUVRectX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenUVRectY(this TextureImage target, FloatTweenParam param) =>
        SetBaseParam(target.TweenUVRectY(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// The ends are widths of the UV rectangle, not positions of its right edge, in line with
    /// TweenUVRectWTo, which starts from UvRect.Width. TweenUVRectH does the same with the height.
    /// </summary>
    public static ZunTweener? TweenUVRectW(this TextureImage target, FloatTweenParam param) =>
        SetBaseParam(target.TweenUVRectW(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenUVRectH(this TextureImage target, FloatTweenParam param) =>
        SetBaseParam(target.TweenUVRectH(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenColor(this Outline target, ColorTweenParam param) =>
        SetBaseParam(target.TweenColor(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenFade(this Outline target, FloatTweenParam param) =>
        SetBaseParam(target.TweenFade(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenAnchorPosX(this RectTransform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenAnchorPosX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenAnchorPosY(this RectTransform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenAnchorPosY(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Pairs with AnchoredPosition3D, which has a Z part, so the record holds Vector3 ends.
    /// TweenAnchorPosX and TweenAnchorPosY pair with the two-part AnchoredPosition.
    /// </summary>
    public static ZunTweener? TweenAnchorPos3D(this RectTransform target, Vector3TweenParam param) =>
        SetBaseParam(target.TweenAnchorPos3D(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenAnchorPos3DX(this RectTransform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenAnchorPos3DX(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenAnchorPos3DY(this RectTransform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenAnchorPos3DY(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenAnchorPos3DZ(this RectTransform target, FloatTweenParam param) =>
        SetBaseParam(target.TweenAnchorPos3DZ(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenHorizontalNormalizedPos(this ScrollView target, FloatTweenParam param) =>
        SetBaseParam(target.TweenHorizontalNormalizedPos(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenVerticalNormalizedPos(this ScrollView target, FloatTweenParam param) =>
        SetBaseParam(target.TweenVerticalNormalizedPos(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// A scrollbar has two float tweens that accept the same record type: this one for its value
    /// and TweenSize for its size. The compiler cannot tell a record meant for one from a record
    /// meant for the other.
    /// </summary>
    public static ZunTweener? TweenValue(this Scrollbar target, FloatTweenParam param) =>
        SetBaseParam(target.TweenValue(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenSize(this Scrollbar target, FloatTweenParam param) =>
        SetBaseParam(target.TweenSize(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenValue(this Slider target, FloatTweenParam param) =>
        SetBaseParam(target.TweenValue(param.duration, param.fromValue, param.toValue), param);

    public static ZunTweener? TweenValue(this ZunUIProgressBar target, FloatTweenParam param) =>
        SetBaseParam(target.TweenValue(param.duration, param.fromValue, param.toValue), param);

    /// <summary>
    /// Shared last step of the public methods. It takes the base record type because the settings
    /// copied here do not depend on the type of the two ends, which were already used in the
    /// starting call. The assignments are unconditional, so a setting left at its default in the
    /// record still replaces what the starting call put there. A new shared setting has to be added
    /// here to reach the tweener.
    /// </summary>
    private static ZunTweener? SetBaseParam(ZunTweener? tweener, BaseTweenerParam tweenerParam)
    {
        // The starting call may give no tweener. Returning early keeps the writes below from
        // throwing and passes that outcome on to the caller.
        if (tweener is null) return null;
        tweener.easeMethod = tweenerParam.easeMethod;
        tweener.style = tweenerParam.style;
        // The curve is assigned as it stands, with no clone made here, whichever ease method or
        // style was chosen above.
        tweener.animationCurve = tweenerParam.animationCurve;
        tweener.ignoreTimeScale = tweenerParam.ignoreTimeScale;
        tweener.useFixedTime = tweenerParam.useFixedTime;
        tweener.delay = tweenerParam.delay;
        // The same duration was already passed to the starting call. Writing it again makes the
        // record's number the final one: with duration 2 in the record, the tweener ends up with 2
        // even if the starting call had set something else.
        tweener.duration = tweenerParam.duration;
        return tweener;
    }
}
