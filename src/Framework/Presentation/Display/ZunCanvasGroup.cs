namespace VudIruv;

/// <summary>Fades a part of the UI through its canvas group, and the skeletons in it through their own colour.</summary>
public class ZunCanvasGroup : BaseObject
{
    public float currentAlpha = 1;

    private readonly List<SkeletonImage> _skeletons = [];

    public float Alpha => currentAlpha;

    public void SetAlpha(float alpha)
    {
        currentAlpha = alpha;
        _skeletons.Clear();
        SceneObject.CollectInChildren(_skeletons);
        foreach (var skeleton in _skeletons)
        {
            // A group of its own keeps the skeleton from being faded twice.
            var own = skeleton.SceneObject.GetOrAddComponent<CanvasGroup>();
            own.IgnoreParents = own.Interactable = true;
            skeleton.Alpha = alpha;
        }

        GetComponentInChildren<CanvasGroup>()?.Alpha = alpha;
    }
}
