namespace QuarnNew.Nodes;

/// <summary>Makes a light flicker from <see cref="end"/> down to <see cref="begin"/> and back, a number of times.</summary>
public class LightShining2D : BaseTreeAction
{
    public Light2D light2D = null!;
    public int shineCount = 2;
    public float shineDuration = 0.2f;
    public bool doNotWait = true;
    public float delay;
    public float begin;
    public float end;

    protected override void OnActionStart()
    {
        var sequence = Tween.Sequence().AppendWait(delay);
        for (var i = 0; i < shineCount; i++) sequence.Append(Shine(end, begin)).Append(Shine(begin, end));
        sequence.For(SceneObject);

        if (doNotWait) TaskSuccess();
        else sequence.Then(TaskSuccess);
    }

    private Tween Shine(float from, float to) =>
        Tween.Value(from, to, shineDuration, intensity => light2D.Intensity = intensity).Eased(Ease.Linear);
}
