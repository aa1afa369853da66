/*
 * Starts tweens from wherever the target is now, so the caller gives only a duration and an end
 * value. Each method reads the matching property once, at the moment of the call, and passes it as
 * the start value to the three-argument method of the same name without the To suffix. Because the
 * start is captured then, a change to the property between this call and the first step of the
 * tween does not alter the start that was passed. The class keeps no state, checks neither
 * duration nor end value, and returns the tweener, or null, as it receives it.
 */
namespace VudIruv;

/// <summary>
/// Tweens a property from its present value to a given one. For a shake or a punch the given value is the strength.
/// </summary>
public static class TweenToShortCutExtensions
{
    /// <summary>
    /// The property is read while the arguments are being built, so a null target fails here before
    /// a tween is started. With Aspect at 1.5, TweenAspectTo(2, 1) becomes TweenAspect(2, 1.5, 1):
    /// the duration comes first, then the start, then the end.
    /// </summary>
    public static ZunTweener? TweenAspectTo(this Camera target, float duration, float toValue) =>
        target.TweenAspect(duration, target.Aspect, toValue);

    /// <summary>
    /// For a camera, the tweened colour is the background colour, so that is what must be read as
    /// the start.
    /// </summary>
    public static ZunTweener? TweenColorTo(this Camera target, float duration, Color toValue) =>
        target.TweenColor(duration, target.BackgroundColor, toValue);

    public static ZunTweener? TweenFarClipPlaneTo(this Camera target, float duration, float toValue) =>
        target.TweenFarClipPlane(duration, target.FarClip, toValue);

    public static ZunTweener? TweenNearClipPlaneTo(this Camera target, float duration, float toValue) =>
        target.TweenNearClipPlane(duration, target.NearClip, toValue);

    public static ZunTweener? TweenFieldOfViewTo(this Camera target, float duration, float toValue) =>
        target.TweenFieldOfView(duration, target.FieldOfView, toValue);

    public static ZunTweener? TweenOrthoSizeTo(this Camera target, float duration, float toValue) =>
        target.TweenOrthoSize(duration, target.OrthographicSize, toValue);

    public static ZunTweener? TweenPixelRectTo(this Camera target, float duration, Rect toValue) =>
        target.TweenPixelRect(duration, target.PixelRect, toValue);

    /// <summary>
    /// The start comes from Viewport although the method is named after Rect. The end value must be
    /// in the same terms as Viewport, while TweenPixelRectTo expects terms that match PixelRect.
    /// </summary>
    public static ZunTweener? TweenRectTo(this Camera target, float duration, Rect toValue) =>
        target.TweenRect(duration, target.Viewport, toValue);

    public static ZunTweener? TweenVolumeTo(this SoundSource target, float duration, float toValue) =>
        target.TweenVolume(duration, target.Volume, toValue);

    public static ZunTweener? TweenPitchTo(this SoundSource target, float duration, float toValue) =>
        target.TweenPitch(duration, target.Pitch, toValue);

    public static ZunTweener? TweenColorTo(this Light2D target, float duration, Color toValue) =>
        target.TweenColor(duration, target.Color, toValue);

    public static ZunTweener? TweenIntensityTo(this Light2D target, float duration, float toValue) =>
        target.TweenIntensity(duration, target.Intensity, toValue);

    public static ZunTweener? TweenShadowStrengthTo(this Light2D target, float duration, float toValue) =>
        target.TweenShadowStrength(duration, target.ShadowStrength, toValue);

    /// <summary>
    /// A line has a colour at each end, so both are packed into one Color2, start colour first. The
    /// end value must use the same order, or the two ends of the line would swap colours as they
    /// blend. To keep one end unchanged, put its present colour in the matching half of toValue.
    /// </summary>
    public static ZunTweener? TweenColorTo(this LineRenderer target, float duration, Color2 toValue) =>
        target.TweenColor(duration, new Color2(target.StartColor, target.EndColor), toValue);

    /// <summary>
    /// The duration argument is the length of the tween, while target.Duration is the trail's own
    /// time and serves as the start value. With target.Duration at 0.5, TweenTimeTo(2, 1) becomes
    /// TweenTime(2, 0.5, 1).
    /// </summary>
    public static ZunTweener? TweenTimeTo(this TrailRenderer target, float duration, float toValue) =>
        target.TweenTime(duration, target.Duration, toValue);

    /// <summary>
    /// Starts from Position, so the end must be given in that space too. TweenLocalMoveTo is the
    /// counterpart for ends relative to the parent.
    /// </summary>
    public static ZunTweener? TweenMoveTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenMove(duration, target.Position, toValue);

    /// <summary>
    /// Only the X part of the position is read and passed on. For an object at (2, 7, 0),
    /// TweenMoveXTo(3, 10) becomes TweenMoveX(3, 2, 10), and the 7 and the 0 play no part in the
    /// call.
    /// </summary>
    public static ZunTweener? TweenMoveXTo(this Transform target, float duration, float toValue) =>
        target.TweenMoveX(duration, target.Position.X, toValue);

    public static ZunTweener? TweenMoveYTo(this Transform target, float duration, float toValue) =>
        target.TweenMoveY(duration, target.Position.Y, toValue);

    public static ZunTweener? TweenMoveZTo(this Transform target, float duration, float toValue) =>
        target.TweenMoveZ(duration, target.Position.Z, toValue);

    public static ZunTweener? TweenLocalMoveTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenLocalMove(duration, target.LocalPosition, toValue);

    public static ZunTweener? TweenLocalMoveXTo(this Transform target, float duration, float toValue) =>
        target.TweenLocalMoveX(duration, target.LocalPosition.X, toValue);

    public static ZunTweener? TweenLocalMoveYTo(this Transform target, float duration, float toValue) =>
        target.TweenLocalMoveY(duration, target.LocalPosition.Y, toValue);

    public static ZunTweener? TweenLocalMoveZTo(this Transform target, float duration, float toValue) =>
        target.TweenLocalMoveZ(duration, target.LocalPosition.Z, toValue);

    /// <summary>
    /// The present angles and the given ones are passed as they are, with no attempt to find the
    /// shorter way round. If EulerAngles reports 350 on an axis and the end is 10, the call gets
    /// 350 and 10, a numeric difference of 340. Give 370 as the end to ask for a difference of 20,
    /// or use the quaternion form.
    /// </summary>
    public static ZunTweener? TweenRotateTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenRotate(duration, target.EulerAngles, toValue);

    public static ZunTweener? TweenRotateXTo(this Transform target, float duration, float toValue) =>
        target.TweenRotateX(duration, target.EulerAngles.X, toValue);

    public static ZunTweener? TweenRotateYTo(this Transform target, float duration, float toValue) =>
        target.TweenRotateY(duration, target.EulerAngles.Y, toValue);

    public static ZunTweener? TweenRotateZTo(this Transform target, float duration, float toValue) =>
        target.TweenRotateZ(duration, target.EulerAngles.Z, toValue);

    /// <summary>
    /// Both ends are whole orientations, so no Euler angles are involved at this level. That
    /// matters because one orientation can be written as several different sets of angles.
    /// </summary>
    public static ZunTweener? TweenRotateQuaternionTo(this Transform target, float duration, Quaternion toValue) =>
        target.TweenRotateQuaternion(duration, target.Rotation, toValue);

    /// <summary>
    /// Starts from the angles relative to the parent. Under a rotated parent these differ from
    /// EulerAngles, so an end value worked out for TweenRotateTo does not carry over.
    /// </summary>
    public static ZunTweener? TweenLocalRotateTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenLocalRotate(duration, target.LocalEulerAngles, toValue);

    public static ZunTweener? TweenLocalRotateXTo(this Transform target, float duration, float toValue) =>
        target.TweenLocalRotateX(duration, target.LocalEulerAngles.X, toValue);

    public static ZunTweener? TweenLocalRotateYTo(this Transform target, float duration, float toValue) =>
        target.TweenLocalRotateY(duration, target.LocalEulerAngles.Y, toValue);

    public static ZunTweener? TweenLocalRotateZTo(this Transform target, float duration, float toValue) =>
        target.TweenLocalRotateZ(duration, target.LocalEulerAngles.Z, toValue);

    public static ZunTweener? TweenLocalRotateQuaternionTo(this Transform target, float duration, Quaternion toValue) =>
        target.TweenLocalRotateQuaternion(duration, target.LocalRotation, toValue);

    /// <summary>
    /// The start is LocalScale, so the end is also relative to the parent. An object with local
    /// scale 1 under a parent scaled by 2 starts from 1 here, not from 2.
    /// </summary>
    public static ZunTweener? TweenScaleTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenScale(duration, target.LocalScale, toValue);

    public static ZunTweener? TweenScaleXTo(this Transform target, float duration, float toValue) =>
        target.TweenScaleX(duration, target.LocalScale.X, toValue);

    public static ZunTweener? TweenScaleYTo(this Transform target, float duration, float toValue) =>
        target.TweenScaleY(duration, target.LocalScale.Y, toValue);

    public static ZunTweener? TweenScaleZTo(this Transform target, float duration, float toValue) =>
        target.TweenScaleZ(duration, target.LocalScale.Z, toValue);

    /// <summary>
    /// The present local position is passed as the base of the shake and toValue as its strength,
    /// so toValue is not a place to travel to. At local (1, 2, 0) with strength (0.5, 0, 0), the
    /// call gets exactly those two vectors. If another tween is moving the object at that moment,
    /// the base is the point it happens to have reached.
    /// </summary>
    public static ZunTweener? TweenShakePositionTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenShakePosition(duration, target.LocalPosition, toValue);

    /// <summary>
    /// The base is taken from LocalEulerAngles, so the strength is in angles per axis. The position
    /// and scale variants take their base from LocalPosition and LocalScale.
    /// </summary>
    public static ZunTweener? TweenShakeRotationTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenShakeRotation(duration, target.LocalEulerAngles, toValue);

    public static ZunTweener? TweenShakeScaleTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenShakeScale(duration, target.LocalScale, toValue);

    /// <summary>
    /// Supplies the same base as TweenShakePositionTo. Calling it again while an earlier shake or
    /// punch has the object displaced takes that displaced position as the new base, so let the
    /// first one finish if the rest position must be kept.
    /// </summary>
    public static ZunTweener? TweenPunchPositionTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenPunchPosition(duration, target.LocalPosition, toValue);

    public static ZunTweener? TweenPunchRotationTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenPunchRotation(duration, target.LocalEulerAngles, toValue);

    public static ZunTweener? TweenPunchScaleTo(this Transform target, float duration, Vector3 toValue) =>
        target.TweenPunchScale(duration, target.LocalScale, toValue);

    public static ZunTweener? TweenColorTo(this SpriteRenderer target, float duration, Color toValue) =>
        target.TweenColor(duration, target.Color, toValue);

    /// <summary>
    /// Reads only the alpha of the present colour. With a colour whose alpha is 0.8, TweenFadeTo(1,
    /// 0) becomes TweenFade(1, 0.8, 0). A canvas group has its own Alpha, so its overload reads
    /// that instead.
    /// </summary>
    public static ZunTweener? TweenFadeTo(this SpriteRenderer target, float duration, float toValue) =>
        target.TweenFade(duration, target.Color.A, toValue);

    public static ZunTweener? TweenFadeTo(this CanvasGroup target, float duration, float toValue) =>
        target.TweenFade(duration, target.Alpha, toValue);

    public static ZunTweener? TweenColorTo(this Graphic target, float duration, Color toValue) =>
        target.TweenColor(duration, target.Color, toValue);

    public static ZunTweener? TweenFadeTo(this Graphic target, float duration, float toValue) =>
        target.TweenFade(duration, target.Color.A, toValue);

    public static ZunTweener? TweenFillAmountTo(this Image target, float duration, float toValue) =>
        target.TweenFillAmount(duration, target.FillAmount, toValue);

    public static ZunTweener? TweenUVRectTo(this TextureImage target, float duration, Rect toValue) =>
        target.TweenUVRect(duration, target.UvRect, toValue);

    public static ZunTweener? TweenUVRectXTo(this TextureImage target, float duration, float toValue) =>
        target.TweenUVRectX(duration, target.UvRect.X, toValue);

    public static ZunTweener? TweenUVRectYTo(this TextureImage target, float duration, float toValue) =>
        target.TweenUVRectY(duration, target.UvRect.Y, toValue);

    /// <summary>
    /// The start is the width of the UV rectangle, so toValue is a width as well. To move the
    /// rectangle without resizing it, use the X and Y methods.
    /// </summary>
    public static ZunTweener? TweenUVRectWTo(this TextureImage target, float duration, float toValue) =>
        target.TweenUVRectW(duration, target.UvRect.Width, toValue);

    public static ZunTweener? TweenUVRectHTo(this TextureImage target, float duration, float toValue) =>
        target.TweenUVRectH(duration, target.UvRect.Height, toValue);

    /// <summary>
    /// The three layout sizes are separate properties with a method each. All three use Vector2
    /// ends, so to change a single axis, put the present value of the other axis into toValue.
    /// </summary>
    public static ZunTweener? TweenFlexibleSizeTo(this LayoutElement target, float duration, Vector2 toValue) =>
        target.TweenFlexibleSize(duration, target.FlexibleSize, toValue);

    public static ZunTweener? TweenMinSizeTo(this LayoutElement target, float duration, Vector2 toValue) =>
        target.TweenMinSize(duration, target.MinSize, toValue);

    public static ZunTweener? TweenPreferredSizeTo(this LayoutElement target, float duration, Vector2 toValue) =>
        target.TweenPreferredSize(duration, target.PreferredSize, toValue);

    public static ZunTweener? TweenColorTo(this Outline target, float duration, Color toValue) =>
        target.TweenColor(duration, target.EffectColor, toValue);

    /// <summary>
    /// An outline keeps its colour in EffectColor, so both its colour and fade tweens start from
    /// there. Only the alpha is taken for this one.
    /// </summary>
    public static ZunTweener? TweenFadeTo(this Outline target, float duration, float toValue) =>
        target.TweenFade(duration, target.EffectColor.A, toValue);

    public static ZunTweener? TweenEffectDistanceTo(this Outline target, float duration, Vector2 toValue) =>
        target.TweenEffectDistance(duration, target.EffectDistance, toValue);

    public static ZunTweener? TweenAnchorPosTo(this RectTransform target, float duration, Vector2 toValue) =>
        target.TweenAnchorPos(duration, target.AnchoredPosition, toValue);

    /// <summary>
    /// Reads X from the two-part AnchoredPosition, while TweenAnchorPos3DXTo reads it from
    /// AnchoredPosition3D. Each method must read the property that its own tween works on, so the
    /// two sources should not be merged.
    /// </summary>
    public static ZunTweener? TweenAnchorPosXTo(this RectTransform target, float duration, float toValue) =>
        target.TweenAnchorPosX(duration, target.AnchoredPosition.X, toValue);

    public static ZunTweener? TweenAnchorPosYTo(this RectTransform target, float duration, float toValue) =>
        target.TweenAnchorPosY(duration, target.AnchoredPosition.Y, toValue);

    public static ZunTweener? TweenAnchorPos3DTo(this RectTransform target, float duration, Vector3 toValue) =>
        target.TweenAnchorPos3D(duration, target.AnchoredPosition3D, toValue);

    public static ZunTweener? TweenAnchorPos3DXTo(this RectTransform target, float duration, float toValue) =>
        target.TweenAnchorPos3DX(duration, target.AnchoredPosition3D.X, toValue);

    public static ZunTweener? TweenAnchorPos3DYTo(this RectTransform target, float duration, float toValue) =>
        target.TweenAnchorPos3DY(duration, target.AnchoredPosition3D.Y, toValue);

    /// <summary>
    /// Of the anchored position methods that tween a single axis, this is the one for depth, which
    /// is why it needs AnchoredPosition3D.
    /// </summary>
    public static ZunTweener? TweenAnchorPos3DZTo(this RectTransform target, float duration, float toValue) =>
        target.TweenAnchorPos3DZ(duration, target.AnchoredPosition3D.Z, toValue);

    public static ZunTweener? TweenAnchorMaxTo(this RectTransform target, float duration, Vector2 toValue) =>
        target.TweenAnchorMax(duration, target.AnchorMax, toValue);

    public static ZunTweener? TweenAnchorMinTo(this RectTransform target, float duration, Vector2 toValue) =>
        target.TweenAnchorMin(duration, target.AnchorMin, toValue);

    public static ZunTweener? TweenSizeDeltaTo(this RectTransform target, float duration, Vector2 toValue) =>
        target.TweenSizeDelta(duration, target.SizeDelta, toValue);

    /// <summary>
    /// For a scroll view, Position is the scroll position with both axes in one Vector2, unlike the
    /// Vector3 Position of a Transform. The two methods below read one axis each from properties of
    /// their own.
    /// </summary>
    public static ZunTweener? TweenNormalizedPosTo(this ScrollView target, float duration, Vector2 toValue) =>
        target.TweenNormalizedPos(duration, target.Position, toValue);

    public static ZunTweener? TweenHorizontalNormalizedPosTo(this ScrollView target, float duration, float toValue) =>
        target.TweenHorizontalNormalizedPos(duration, target.HorizontalPosition, toValue);

    public static ZunTweener? TweenVerticalNormalizedPosTo(this ScrollView target, float duration, float toValue) =>
        target.TweenVerticalNormalizedPos(duration, target.VerticalPosition, toValue);

    public static ZunTweener? TweenValueTo(this Scrollbar target, float duration, float toValue) =>
        target.TweenValue(duration, target.Value, toValue);

    /// <summary>
    /// Starts from Size, not from Value, which TweenValueTo handles. Both are floats, so swapping
    /// the two would compile without complaint.
    /// </summary>
    public static ZunTweener? TweenSizeTo(this Scrollbar target, float duration, float toValue) =>
        target.TweenSize(duration, target.Size, toValue);

    public static ZunTweener? TweenValueTo(this Slider target, float duration, float toValue) =>
        target.TweenValue(duration, target.Value, toValue);

    /// <summary>
    /// The progress bar spells its member value in lower case, unlike Value on the slider and the
    /// scrollbar, so this line cannot be copied to or from those without changing the case.
    /// </summary>
    public static ZunTweener? TweenValueTo(this ZunUIProgressBar target, float duration, float toValue) =>
        target.TweenValue(duration, target.value, toValue);
}
