namespace QuarnNew;

/// <summary>A node of the one-stroke path: the nodes that may follow it, and the colour tween that shows its state.</summary>
public class C2_L02_1_Item : BaseObject
{
    public C2_L02_1_Item[] roundItems = [];

    private TweenColor? _tween;

    // Bound to the node's click in content.
    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnItemClick", this);

    /// <summary>Towards the colour, from where the tween stands; or there at once.</summary>
    public void SetCorrect(Color color, bool useEffect)
    {
        if (_tween is null) return;
        _tween.to = color;
        if (useEffect) _tween.Play(true);
        else _tween.SetupToEnd();
    }

    /// <summary>Back to the idle colour, from where the tween stands; or there at once.</summary>
    public void SetBackspace(Color color, bool useEffect)
    {
        if (_tween is null) return;
        _tween.to = color;
        if (useEffect) _tween.Play(false);
        else _tween.SetupToBeginning();
    }

    /// <summary>A flash of the colour that falls back to the idle colour when it ends.</summary>
    public void SetError(Color color)
    {
        if (_tween is null) return;
        _tween.to = color;
        _tween.AddOnFinished(_tween.SetupToBeginning, oneShot: true);
        _tween.Play(true);
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        _tween = GetComponent<TweenColor>();
    }
}
