namespace QuarnNew;

/// <summary>Lets the colour seep back into everything on and below an object that <see cref="Drain"/> has made grey.</summary>
public class TweenColourReturn : TweenBase
{
    public SceneObject target = null!;
    public float duration;

    private Renderer[] _renderers = [];

    public void Drain()
    {
        _renderers = target.GetComponentsInChildren<Renderer>(includeInactive: true);
        SetGreyness(1);
    }

    public override void Play() => Tween.Value(1, 0, duration, SetGreyness).Eased(Ease.InOutSine).For(this).Then(Complete);

    private void SetGreyness(float greyness)
    {
        foreach (var renderer in _renderers) renderer.OrNull()?.Material.Greyness = greyness;
    }
}
