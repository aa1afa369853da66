/*
 * Reads a property at the moment of the call and passes it as the end to the matching forward
 * shortcut, with the caller's value as the start. The end is fixed from then on, so later changes
 * to the property do not move it. The forward shortcut starts the tweener, and its result, null
 * included, is returned as it comes. Optional arguments such as snapping, vibrato and fadeOut are
 * not offered here, so the forward defaults apply.
 */
namespace VudIruv;

/// <summary>
/// Tweens a property from a given value back to its present one. For a shake or a punch the present value is the strength.
/// </summary>
public static class TweenFromShortCutExtensions
{
    /// <summary>
    /// With a present aspect of 1.5 and a fromValue of 1, the aspect starts at 1 and returns to
    /// 1.5.
    /// </summary>
    public static ZunTweener? TweenAspectFrom(this Camera target, float duration, float fromValue) =>
        target.TweenAspect(duration, fromValue, target.Aspect);

    /// <summary>
    /// Returns to the background colour that is set at the call; another tween under way at that
    /// time makes this a half-way colour.
    /// </summary>
    public static ZunTweener? TweenColorFrom(this Camera target, float duration, Color fromValue) =>
        target.TweenColor(duration, fromValue, target.BackgroundColor);

    /// <summary>
    /// The value at the call becomes the end, so read or set the wanted far plane before calling.
    /// </summary>
    public static ZunTweener? TweenFarClipPlaneFrom(this Camera target, float duration, float fromValue) =>
        target.TweenFarClipPlane(duration, fromValue, target.FarClip);

    public static ZunTweener? TweenNearClipPlaneFrom(this Camera target, float duration, float fromValue) =>
        target.TweenNearClipPlane(duration, fromValue, target.NearClip);

    /// <summary>
    /// Calling this twice in quick succession makes the second tween end at whatever angle the
    /// first had reached.
    /// </summary>
    public static ZunTweener? TweenFieldOfViewFrom(this Camera target, float duration, float fromValue) =>
        target.TweenFieldOfView(duration, fromValue, target.FieldOfView);

    public static ZunTweener? TweenOrthoSizeFrom(this Camera target, float duration, float fromValue) =>
        target.TweenOrthoSize(duration, fromValue, target.OrthographicSize);

    /// <summary>
    /// Here fromValue must be in the units of PixelRect; for a Viewport rectangle use
    /// TweenRectFrom.
    /// </summary>
    public static ZunTweener? TweenPixelRectFrom(this Camera target, float duration, Rect fromValue) =>
        target.TweenPixelRect(duration, fromValue, target.PixelRect);

    public static ZunTweener? TweenRectFrom(this Camera target, float duration, Rect fromValue) =>
        target.TweenRect(duration, fromValue, target.Viewport);

    /// <summary>
    /// Needs the overload with two values; the shorter TweenVolume would start at the present
    /// volume and end at fromValue, the other way round.
    /// </summary>
    public static ZunTweener? TweenVolumeFrom(this SoundSource target, float duration, float fromValue) =>
        target.TweenVolume(duration, fromValue, target.Volume);

    /// <summary>
    /// Like the volume form, it names both ends, since the shorter TweenPitch reads the present
    /// pitch as its start.
    /// </summary>
    public static ZunTweener? TweenPitchFrom(this SoundSource target, float duration, float fromValue) =>
        target.TweenPitch(duration, fromValue, target.Pitch);

    /// <summary>
    /// The end includes the alpha of the light's colour, as the whole colour is passed.
    /// </summary>
    public static ZunTweener? TweenColorFrom(this Light2D target, float duration, Color fromValue) =>
        target.TweenColor(duration, fromValue, target.Color);

    public static ZunTweener? TweenIntensityFrom(this Light2D target, float duration, float fromValue) =>
        target.TweenIntensity(duration, fromValue, target.Intensity);

    public static ZunTweener? TweenShadowStrengthFrom(this Light2D target, float duration, float fromValue) =>
        target.TweenShadowStrength(duration, fromValue, target.ShadowStrength);

    /// <summary>
    /// Packs the two present line colours into one Color2, in the order start, end, which
    /// TweenColor unpacks in its setter.
    /// </summary>
    public static ZunTweener? TweenColorFrom(this LineRenderer target, float duration, Color2 fromValue) =>
        target.TweenColor(duration, fromValue, new Color2(target.StartColor, target.EndColor));

    /// <summary>
    /// The present trail Duration is the end value, while the duration argument is the length of
    /// the tween.
    /// </summary>
    public static ZunTweener? TweenTimeFrom(this TrailRenderer target, float duration, float fromValue) =>
        target.TweenTime(duration, fromValue, target.Duration);

    /// <summary>
    /// The end is a world position, so a parent that moves meanwhile does not shift it; use
    /// TweenLocalMoveFrom to go along with the parent.
    /// </summary>
    public static ZunTweener? TweenMoveFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenMove(duration, fromValue, target.Position);

    /// <summary>
    /// Reads X alone, so the object can be moved in Y and Z while this runs.
    /// </summary>
    public static ZunTweener? TweenMoveXFrom(this Transform target, float duration, float fromValue) =>
        target.TweenMoveX(duration, fromValue, target.Position.X);

    /// <summary>
    /// An object at Y 3 called with 10 drops from 10 to 3, which suits an entrance to a place
    /// already laid out.
    /// </summary>
    public static ZunTweener? TweenMoveYFrom(this Transform target, float duration, float fromValue) =>
        target.TweenMoveY(duration, fromValue, target.Position.Y);

    public static ZunTweener? TweenMoveZFrom(this Transform target, float duration, float fromValue) =>
        target.TweenMoveZ(duration, fromValue, target.Position.Z);

    /// <summary>
    /// Both values are relative to the parent, so the return point moves with it.
    /// </summary>
    public static ZunTweener? TweenLocalMoveFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenLocalMove(duration, fromValue, target.LocalPosition);

    /// <summary>
    /// Give fromValue in parent space too; a world X would start the object in the wrong place
    /// under a shifted parent.
    /// </summary>
    public static ZunTweener? TweenLocalMoveXFrom(this Transform target, float duration, float fromValue) =>
        target.TweenLocalMoveX(duration, fromValue, target.LocalPosition.X);

    public static ZunTweener? TweenLocalMoveYFrom(this Transform target, float duration, float fromValue) =>
        target.TweenLocalMoveY(duration, fromValue, target.LocalPosition.Y);

    public static ZunTweener? TweenLocalMoveZFrom(this Transform target, float duration, float fromValue) =>
        target.TweenLocalMoveZ(duration, fromValue, target.LocalPosition.Z);

    /// <summary>
    /// Goes by way of quaternions and so takes the shortest turn, whatever the sizes of the Euler
    /// angles.
    /// </summary>
    public static ZunTweener? TweenRotateFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenRotate(duration, fromValue, target.EulerAngles);

    /// <summary>
    /// Turns by the plain difference of the two numbers: if the present angle reads 350, a
    /// fromValue of -10 makes a full turn although both are the same heading.
    /// </summary>
    public static ZunTweener? TweenRotateXFrom(this Transform target, float duration, float fromValue) =>
        target.TweenRotateX(duration, fromValue, target.EulerAngles.X);

    /// <summary>
    /// The end is the angle as EulerAngles reports it, which may differ by 360 from a number
    /// assigned earlier.
    /// </summary>
    public static ZunTweener? TweenRotateYFrom(this Transform target, float duration, float fromValue) =>
        target.TweenRotateY(duration, fromValue, target.EulerAngles.Y);

    public static ZunTweener? TweenRotateZFrom(this Transform target, float duration, float fromValue) =>
        target.TweenRotateZ(duration, fromValue, target.EulerAngles.Z);

    /// <summary>
    /// Avoids the detour over Euler angles, as both ends are already quaternions.
    /// </summary>
    public static ZunTweener? TweenRotateQuaternionFrom(this Transform target, float duration, Quaternion fromValue) =>
        target.TweenRotateQuaternion(duration, fromValue, target.Rotation);

    /// <summary>
    /// The end is read from LocalEulerAngles and turned back into a quaternion by TweenLocalRotate.
    /// </summary>
    public static ZunTweener? TweenLocalRotateFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenLocalRotate(duration, fromValue, target.LocalEulerAngles);

    /// <summary>
    /// Same plain-number rule as TweenRotateXFrom, with the angle taken relative to the parent.
    /// </summary>
    public static ZunTweener? TweenLocalRotateXFrom(this Transform target, float duration, float fromValue) =>
        target.TweenLocalRotateX(duration, fromValue, target.LocalEulerAngles.X);

    public static ZunTweener? TweenLocalRotateYFrom(this Transform target, float duration, float fromValue) =>
        target.TweenLocalRotateY(duration, fromValue, target.LocalEulerAngles.Y);

    public static ZunTweener? TweenLocalRotateZFrom(this Transform target, float duration, float fromValue) =>
        target.TweenLocalRotateZ(duration, fromValue, target.LocalEulerAngles.Z);

    /// <summary>
    /// Fits an object whose parent turns meanwhile, since both ends are relative to that parent.
    /// </summary>
    public static ZunTweener? TweenLocalRotateQuaternionFrom(this Transform target, float duration, Quaternion fromValue) =>
        target.TweenLocalRotateQuaternion(duration, fromValue, target.LocalRotation);

    /// <summary>
    /// Takes the vector form of TweenScale; for a uniform start pass three equal numbers, as with
    /// (0, 0, 0) for a pop-in.
    /// </summary>
    public static ZunTweener? TweenScaleFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenScale(duration, fromValue, target.LocalScale);

    /// <summary>
    /// The present X scale is the end, mirrored objects with a negative value included.
    /// </summary>
    public static ZunTweener? TweenScaleXFrom(this Transform target, float duration, float fromValue) =>
        target.TweenScaleX(duration, fromValue, target.LocalScale.X);

    public static ZunTweener? TweenScaleYFrom(this Transform target, float duration, float fromValue) =>
        target.TweenScaleY(duration, fromValue, target.LocalScale.Y);

    public static ZunTweener? TweenScaleZFrom(this Transform target, float duration, float fromValue) =>
        target.TweenScaleZ(duration, fromValue, target.LocalScale.Z);

    /// <summary>
    /// Here fromValue is the resting position and the present local position sets the strength: at
    /// (0, 2, 0) the strength is 2 in Y and nothing in X or Z.
    /// </summary>
    public static ZunTweener? TweenShakePositionFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenShakePosition(duration, fromValue, target.LocalPosition);

    /// <summary>
    /// The strength comes from the present local Euler angles, so an unturned object gives a
    /// strength of zero.
    /// </summary>
    public static ZunTweener? TweenShakeRotationFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenShakeRotation(duration, fromValue, target.LocalEulerAngles);

    /// <summary>
    /// An object of normal size gives a strength of (1, 1, 1), around the scale passed as
    /// fromValue.
    /// </summary>
    public static ZunTweener? TweenShakeScaleFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenShakeScale(duration, fromValue, target.LocalScale);

    /// <summary>
    /// The present local position becomes the punch vector. A negative duration is turned into 0.1
    /// by TweenPunchPosition.
    /// </summary>
    public static ZunTweener? TweenPunchPositionFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenPunchPosition(duration, fromValue, target.LocalPosition);

    /// <summary>
    /// The punch is as large as the present local angles, with the default vibrato of 10 and
    /// elasticity of 1.
    /// </summary>
    public static ZunTweener? TweenPunchRotationFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenPunchRotation(duration, fromValue, target.LocalEulerAngles);

    /// <summary>
    /// The punch equals the present local scale and is given relative to fromValue, the resting
    /// scale.
    /// </summary>
    public static ZunTweener? TweenPunchScaleFrom(this Transform target, float duration, Vector3 fromValue) =>
        target.TweenPunchScale(duration, fromValue, target.LocalScale);

    /// <summary>
    /// Passes the whole colour, alpha included; for the alpha alone there is TweenFadeFrom.
    /// </summary>
    public static ZunTweener? TweenColorFrom(this SpriteRenderer target, float duration, Color fromValue) =>
        target.TweenColor(duration, fromValue, target.Color);

    /// <summary>
    /// Takes the alpha out of the present colour, so a sprite set to alpha 0.5 fades back to 0.5
    /// and not to 1.
    /// </summary>
    public static ZunTweener? TweenFadeFrom(this SpriteRenderer target, float duration, float fromValue) =>
        target.TweenFade(duration, fromValue, target.Color.A);

    /// <summary>
    /// A CanvasGroup has an alpha of its own, so no colour is read here.
    /// </summary>
    public static ZunTweener? TweenFadeFrom(this CanvasGroup target, float duration, float fromValue) =>
        target.TweenFade(duration, fromValue, target.Alpha);

    public static ZunTweener? TweenColorFrom(this Graphic target, float duration, Color fromValue) =>
        target.TweenColor(duration, fromValue, target.Color);

    /// <summary>
    /// The graphic has to hold its final alpha at the call; one already faded out would end at 0
    /// again.
    /// </summary>
    public static ZunTweener? TweenFadeFrom(this Graphic target, float duration, float fromValue) =>
        target.TweenFade(duration, fromValue, target.Color.A);

    /// <summary>
    /// To fill a bar from empty, set FillAmount to its final value and pass 0.
    /// </summary>
    public static ZunTweener? TweenFillAmountFrom(this Image target, float duration, float fromValue) =>
        target.TweenFillAmount(duration, fromValue, target.FillAmount);

    public static ZunTweener? TweenUVRectFrom(this TextureImage target, float duration, Rect fromValue) =>
        target.TweenUVRect(duration, fromValue, target.UvRect);

    /// <summary>
    /// Passes one component of the UV rectangle; the forms for Y, W and H take the others in the
    /// same way.
    /// </summary>
    public static ZunTweener? TweenUVRectXFrom(this TextureImage target, float duration, float fromValue) =>
        target.TweenUVRectX(duration, fromValue, target.UvRect.X);

    public static ZunTweener? TweenUVRectYFrom(this TextureImage target, float duration, float fromValue) =>
        target.TweenUVRectY(duration, fromValue, target.UvRect.Y);

    /// <summary>
    /// W stands for the Width of the rectangle, and H in the next form for its Height.
    /// </summary>
    public static ZunTweener? TweenUVRectWFrom(this TextureImage target, float duration, float fromValue) =>
        target.TweenUVRectW(duration, fromValue, target.UvRect.Width);

    public static ZunTweener? TweenUVRectHFrom(this TextureImage target, float duration, float fromValue) =>
        target.TweenUVRectH(duration, fromValue, target.UvRect.Height);

    /// <summary>
    /// Width and height are read together as one vector, so both must be given in fromValue.
    /// </summary>
    public static ZunTweener? TweenFlexibleSizeFrom(this LayoutElement target, float duration, Vector2 fromValue) =>
        target.TweenFlexibleSize(duration, fromValue, target.FlexibleSize);

    public static ZunTweener? TweenMinSizeFrom(this LayoutElement target, float duration, Vector2 fromValue) =>
        target.TweenMinSize(duration, fromValue, target.MinSize);

    public static ZunTweener? TweenPreferredSizeFrom(this LayoutElement target, float duration, Vector2 fromValue) =>
        target.TweenPreferredSize(duration, fromValue, target.PreferredSize);

    /// <summary>
    /// Reads EffectColor, the colour of the outline effect and not that of the graphic it belongs
    /// to.
    /// </summary>
    public static ZunTweener? TweenColorFrom(this Outline target, float duration, Color fromValue) =>
        target.TweenColor(duration, fromValue, target.EffectColor);

    /// <summary>
    /// The end is the alpha within EffectColor, in step with TweenColorFrom for outlines.
    /// </summary>
    public static ZunTweener? TweenFadeFrom(this Outline target, float duration, float fromValue) =>
        target.TweenFade(duration, fromValue, target.EffectColor.A);

    public static ZunTweener? TweenEffectDistanceFrom(this Outline target, float duration, Vector2 fromValue) =>
        target.TweenEffectDistance(duration, fromValue, target.EffectDistance);

    /// <summary>
    /// The anchored position is the end, so lay the element out at its final place before calling.
    /// </summary>
    public static ZunTweener? TweenAnchorPosFrom(this RectTransform target, float duration, Vector2 fromValue) =>
        target.TweenAnchorPos(duration, fromValue, target.AnchoredPosition);

    /// <summary>
    /// Useful for sliding in sideways: at anchored X 0, a fromValue of -500 brings the element from
    /// the left.
    /// </summary>
    public static ZunTweener? TweenAnchorPosXFrom(this RectTransform target, float duration, float fromValue) =>
        target.TweenAnchorPosX(duration, fromValue, target.AnchoredPosition.X);

    public static ZunTweener? TweenAnchorPosYFrom(this RectTransform target, float duration, float fromValue) =>
        target.TweenAnchorPosY(duration, fromValue, target.AnchoredPosition.Y);

    /// <summary>
    /// AnchoredPosition3D is the extension property from ShortcutCore, which joins the anchored x
    /// and y with the local z.
    /// </summary>
    public static ZunTweener? TweenAnchorPos3DFrom(this RectTransform target, float duration, Vector3 fromValue) =>
        target.TweenAnchorPos3D(duration, fromValue, target.AnchoredPosition3D);

    /// <summary>
    /// Reads the same number as AnchoredPosition.X but goes to the three-dimensional shortcut.
    /// </summary>
    public static ZunTweener? TweenAnchorPos3DXFrom(this RectTransform target, float duration, float fromValue) =>
        target.TweenAnchorPos3DX(duration, fromValue, target.AnchoredPosition3D.X);

    public static ZunTweener? TweenAnchorPos3DYFrom(this RectTransform target, float duration, float fromValue) =>
        target.TweenAnchorPos3DY(duration, fromValue, target.AnchoredPosition3D.Y);

    /// <summary>
    /// This component comes from LocalPosition.Z, as the anchored position itself has no z.
    /// </summary>
    public static ZunTweener? TweenAnchorPos3DZFrom(this RectTransform target, float duration, float fromValue) =>
        target.TweenAnchorPos3DZ(duration, fromValue, target.AnchoredPosition3D.Z);

    /// <summary>
    /// Restores one anchor corner; to animate the whole anchor area back, start TweenAnchorMinFrom
    /// as well.
    /// </summary>
    public static ZunTweener? TweenAnchorMaxFrom(this RectTransform target, float duration, Vector2 fromValue) =>
        target.TweenAnchorMax(duration, fromValue, target.AnchorMax);

    public static ZunTweener? TweenAnchorMinFrom(this RectTransform target, float duration, Vector2 fromValue) =>
        target.TweenAnchorMin(duration, fromValue, target.AnchorMin);

    /// <summary>
    /// Uses SizeDelta as stored, so fromValue has to be a SizeDelta too and not a measured size.
    /// </summary>
    public static ZunTweener? TweenSizeDeltaFrom(this RectTransform target, float duration, Vector2 fromValue) =>
        target.TweenSizeDelta(duration, fromValue, target.SizeDelta);

    /// <summary>
    /// Reads both scroll directions at once; the two forms below take one direction and leave the
    /// other out.
    /// </summary>
    public static ZunTweener? TweenNormalizedPosFrom(this ScrollView target, float duration, Vector2 fromValue) =>
        target.TweenNormalizedPos(duration, fromValue, target.Position);

    /// <summary>
    /// The present scroll position is the end, so scroll to the goal first and then call this.
    /// </summary>
    public static ZunTweener? TweenHorizontalNormalizedPosFrom(this ScrollView target, float duration, float fromValue) =>
        target.TweenHorizontalNormalizedPos(duration, fromValue, target.HorizontalPosition);

    public static ZunTweener? TweenVerticalNormalizedPosFrom(this ScrollView target, float duration, float fromValue) =>
        target.TweenVerticalNormalizedPos(duration, fromValue, target.VerticalPosition);

    /// <summary>
    /// Value is the place of the bar's handle, while TweenSizeFrom below concerns its Size.
    /// </summary>
    public static ZunTweener? TweenValueFrom(this Scrollbar target, float duration, float fromValue) =>
        target.TweenValue(duration, fromValue, target.Value);

    public static ZunTweener? TweenSizeFrom(this Scrollbar target, float duration, float fromValue) =>
        target.TweenSize(duration, fromValue, target.Size);

    /// <summary>
    /// Pass a fromValue in the slider's own range, since nothing is converted or checked here.
    /// </summary>
    public static ZunTweener? TweenValueFrom(this Slider target, float duration, float fromValue) =>
        target.TweenValue(duration, fromValue, target.Value);

    /// <summary>
    /// Reads the bar's value once at the call, so set the final progress first and then start from
    /// the old one.
    /// </summary>
    public static ZunTweener? TweenValueFrom(this ZunUIProgressBar target, float duration, float fromValue) =>
        target.TweenValue(duration, fromValue, target.value);
}
