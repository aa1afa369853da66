/*
 * Scales a light's intensity down to zero in a linear tween, and succeeds at once or when the
 * tween ends.
 */
namespace QuarnNew.Nodes;

/// <summary>Dims a light to darkness.</summary>
public class LightOff2D : BaseTreeAction
{
    public Light2D light2D = null!;
    public float duration;
    public bool doNotWait;

    protected override void OnActionStart()
    {
        // Read once, so that each step scales the starting value: from 0.8, a progress of 0.5
        // gives 0.4.
        var intensity = light2D.Intensity;
        var dimming = Tween.Value(1, 0, duration, progress => light2D.Intensity = progress * intensity)
            .Eased(Ease.Linear).For(light2D);
        if (doNotWait) TaskSuccess();
        else dimming.Then(TaskSuccess);
    }
}
