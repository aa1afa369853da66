namespace QuarnNew;

/// <summary>Fades everything that is drawn on and below an object.</summary>
public class QuarnTweenAlpha : TweenBase
{
    public SceneObject target = null!;
    public float startValue;
    public float endValue;
    public float duration;

    private float progress;
    private Renderer[] renderers = [];

    public override void Play()
    {
        Apply(startValue);
        Tween.Value(startValue, endValue, duration, Apply).For(this).Then(Complete);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        renderers = target.GetComponentsInChildren<Renderer>(includeInactive: true);
    }

    protected override void OnComplete()
    {
        if (Math.Abs(progress - endValue) > 0.001f) Apply(endValue);
    }

    private void Apply(float alpha)
    {
        progress = alpha;
        foreach (var renderer in renderers)
        {
            // A skeleton multiplies its own alpha by its material's, so it takes only one of them.
            if (renderer is Skeleton skeleton) skeleton.Alpha = alpha;
            else if (renderer.IsAlive()) renderer.Material.Color = renderer.Material.Color with { A = alpha };
        }
    }
}
