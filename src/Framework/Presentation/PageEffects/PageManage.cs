namespace VudIruv;

/// <summary>A page of texts and pictures that fades in, and leaves with its pictures sliding and its letters scattering.</summary>
public class PageManage : Component
{
    /// <summary>One for each label, in the same order.</summary>
    public List<RichTextJump> jumps = [];

    public List<RichLabel> labels = [];
    public List<Image> images = [];
    public float showImageTime = 1;
    public Vector3 vector_R;
    public Vector3 vector_L;

    // These are handed to every jump when the page leaves.
    public float doSize = 1;
    public float waitTime = 0.2f;
    public float duration = 0.5f;
    public float fadeInTime = 0.5f;
    public float fadeOutTime = 1;
    public bool animationCurveEase;
    public Curve? easeCurve;
    public Curve? fadeCurve;

    /// <param name="isFlip_L">Unused: a page comes in alike from both sides.</param>
    public void Show(bool isFlip_L)
    {
        foreach (var label in labels)
        {
            label.Alpha = 0;
            label.FadeTo(1, showImageTime);
        }

        foreach (var image in images)
        {
            image.Color = Color.White with { A = 0 };
            image.ColorTo(Color.White, showImageTime);
        }
    }

    /// <summary>The page hides itself once its longest text has gone.</summary>
    public void Remove(bool isFlip_L)
    {
        var end = isFlip_L ? vector_L : vector_R;
        var longest = labels.Count == 0 ? -1 : labels.IndexOf(labels.MaxBy(label => label.Text.Length)!);
        for (var i = 0; i < labels.Count; i++)
        {
            var jump = jumps[i];
            (jump.endPos, jump.doSize, jump.waitTime, jump.duration) = (end, doSize, waitTime, duration);
            (jump.fadeInTime, jump.fadeOutTime) = (fadeInTime, fadeOutTime);
            (jump.animationCurveEase, jump.easeCurve, jump.fadeCurve) = (animationCurveEase, easeCurve, fadeCurve);
            StartRoutine(jump.DoRemove(i == longest ? () => SceneObject.SetActive(false) : null));
        }

        foreach (var image in images)
        {
            var home = image.Transform.LocalPosition;
            image.Color = Color.White;
            image.ColorTo(Color.White with { A = 0 }, showImageTime);
            image.Transform.LocalMoveTo(end, showImageTime).Then(() => image.Transform.LocalPosition = home);
        }
    }
}
