namespace VudIruv;

/// <summary>Fades, tints and sorts as one the renderers that were on and below its object when it was created.</summary>
public class ZunRendererGroup : BaseObject
{
    public List<Renderer?> rendererList = [];
    public List<Skeleton?> skeletonAnimations = [];

    /// <summary>Its alpha becomes the base alpha whenever the lists are collected.</summary>
    public Color colour = Color.White;

    /// <summary>Keeps the lists as they were authored.</summary>
    public bool LockRanderGroup;

    public bool canCheckRenderer = true;

    private float _alpha = 1;
    private float _TweenDeltaAlpha = 1;
    private float _layersAlpha = 1;

    /// <summary>What the first skeleton shows, or else the first renderer; 0 for an empty group.</summary>
    public float Alpha => (skeletonAnimations, rendererList) switch
    {
        ([var skeleton, ..], _) => skeleton is { Asset: not null } ? skeleton.Alpha : 1,
        (_, [var renderer, ..]) => renderer is SpriteRenderer sprite ? sprite.Color.A : 1,
        _ => 0,
    };

    public float TweenDeltaAlpha { get => _TweenDeltaAlpha; set => SetFactor(ref _TweenDeltaAlpha, value); }

    public float LayersAlpha { get => _layersAlpha; set => SetFactor(ref _layersAlpha, value); }

    /// <summary>An empty group counts as visible.</summary>
    public bool IsVisible => rendererList.Count == 0 || rendererList.Exists(static each => each.IsAlive() && each.IsVisible);

    /// <summary>The box round all the renderers, which an authoring tool outlines.</summary>
    public Bounds RenderBound
    {
        get
        {
            if (rendererList is not [var first, ..] || !first.IsAlive()) return default;
            var box = first.Bounds;
            foreach (var renderer in rendererList)
            {
                if (renderer.IsAlive()) box = box.Including(renderer.Bounds.Min).Including(renderer.Bounds.Max);
            }

            return box;
        }
    }

    private IEnumerable<Renderer> LiveRenderers => rendererList.OfType<Renderer>().Where(renderer => renderer.IsAlive());

    /// <summary>Collects the lists anew.</summary>
    public void CheckRenders()
    {
        if (!canCheckRenderer || LockRanderGroup) return;
        rendererList = [.. GetComponentsInChildren<Renderer>().Where(renderer => renderer.SceneObject.ActiveInHierarchy)];
        skeletonAnimations = [.. rendererList.OfType<Skeleton>()];
        _alpha = colour.A;
    }

    public float CalculationAlpha() => _alpha * _TweenDeltaAlpha * _layersAlpha;

    public void SetAlpha(float alpha) => SetFactor(ref _alpha, alpha);

    public void UpdateAlpha()
    {
        var alpha = CalculationAlpha();
        foreach (var renderer in rendererList)
        {
            if (renderer is SpriteRenderer sprite) sprite.Color = sprite.Color with { A = alpha };
        }

        foreach (var skeleton in skeletonAnimations)
        {
            if (skeleton is { Asset: not null }) skeleton.Color = Color.White * alpha;
        }
    }

    /// <summary>Only sprites take it. Its alpha lasts until the next <see cref="UpdateAlpha"/>.</summary>
    public void SetColour(Color color)
    {
        foreach (var renderer in rendererList) (renderer as SpriteRenderer)?.Color = color;
    }

    public void SetSortingLayer(string sortingLayer)
    {
        Log.Info($"设置排序的layer:{sortingLayer}");
        foreach (var renderer in LiveRenderers) renderer.SortingLayer = sortingLayer;
    }

    public void SetSortingLayerID(int value)
    {
        foreach (var renderer in LiveRenderers) renderer.SortingLayerId = value;
    }

    public void SetSortingOrder(int sortingOrder)
    {
        foreach (var renderer in LiveRenderers) renderer.SortingOrder = sortingOrder;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        CheckRenders();
    }

    private void SetFactor(ref float factor, float value)
    {
        factor = value;
        UpdateAlpha();
    }
}
