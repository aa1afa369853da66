/*
 * Drives the alpha of one target on its object, chosen from several component types. The
 * components are looked up once, on the first use of value, and then reused. Begin takes the
 * present alpha as the start, and each OnUpdate writes a blend of from and to through the value
 * setter.
 */
namespace VudIruv.AntiAddiction;

/// <summary>Fades the group, image, sprite, picture or material that it finds on its object.</summary>
public class AntiTweenAlpha : AntiTweener
{
    public float from = 1;
    public float to = 1;

    private bool mCached;
    private CanvasGroup? mCanvasGroup;
    private Image? mImage;
    private SpriteRenderer? mSr;
    private TextureImage? mRawImage;
    private Material? mMat;

    public float value
    {
        get
        {
            Cache();
            // Falls back to 1, fully opaque, when the object has none of these components.
            return mCanvasGroup?.Alpha ?? mImage?.Alpha ?? mSr?.Color.A ?? mRawImage?.Alpha ?? mMat?.Color.A ?? 1;
        }
        set
        {
            Cache();
            // Writes to one target only; a group comes first, so an image beside it keeps its own
            // alpha.
            if (mCanvasGroup is not null) mCanvasGroup.Alpha = value;
            else if (mImage is not null) mImage.Alpha = value;
            else if (mRawImage is not null) mRawImage.Alpha = value;
            else if (mSr is not null) mSr.Color = mSr.Color with { A = value };
            else if (mMat is not null) mMat.Color = mMat.Color with { A = value };
        }
    }

    /// <summary>Fades from the present alpha; a duration of 0 or less sets it at once.</summary>
    public static AntiTweenAlpha? Begin(SceneObject? go, float duration, float alpha)
    {
        // Gives null when the base class supplies no tweener. Otherwise the present alpha has to
        // be read before anything is applied, or the fade would start from the wrong value.
        if (Begin<AntiTweenAlpha>(go, duration) is not { } tweener) return null;
        (tweener.from, tweener.to) = (tweener.value, alpha);
        // Must follow the setting of both ends, because an instant fade applies the end value
        // here.
        tweener.SkipIfInstant();
        return tweener;
    }

    public override void SetStartToCurrentValue() => from = value;

    public override void SetEndToCurrentValue() => to = value;

    /// <summary>
    /// The clamp keeps easings that overshoot, such as back or elastic, between the two ends. From
    /// 1 to 0.2 at factor 0.5 gives 1 + 0.5 * -0.8 = 0.6.
    /// </summary>
    protected override void OnUpdate(float factor, bool isFinished) => value = from + Maths.Clamp01(factor) * (to - from);

    private void Cache()
    {
        if (mCached) return;
        // Set before the lookups, so an object with no match is not searched again; a component
        // added later goes unnoticed.
        mCached = true;
        mCanvasGroup = GetComponent<CanvasGroup>();
        mImage = GetComponent<Image>();
        // A sprite is sought only without an image, and a material only when both are missing.
        if (mImage is null) mSr = GetComponent<SpriteRenderer>();
        if (mImage is null && mSr is null) mMat = GetComponent<Renderer>()?.Material;
        mRawImage = GetComponent<TextureImage>();
    }
}
