namespace QuarnNew;

/// <summary>A wire of <see cref="C3_L09_1"/>: current runs along it as a growing bar and then goes on.</summary>
public class C3_L09_1_Line : C3_L09_1_Element
{
    /// <summary>Its width is the lit length; its pivot is where the current comes in.</summary>
    public SpriteRenderer render = null!;

    /// <summary>Length per second.</summary>
    public float speed = 1;

    public C3_L09_1_Element? nextElement;

    private float _activeLength = -1;
    private Tween? _tween;

    /// <summary>Live, and lit all the way to its far end.</summary>
    public bool HasArrived => IsActive && _activeLength >= 0 && render.Size.X >= _activeLength - 0.001f;

    public override void ActiveByElement(C3_L09_1_Element baseElement)
    {
        if (IsActive)
        {
            nextElement?.ActiveByElement(this);
            return;
        }

        IsActive = true;
        PlayEffect(true, PassOn);
    }

    public override void NegativeByElement(C3_L09_1_Element baseElement, Action? callback)
    {
        if (!IsActive)
        {
            callback?.Invoke();
        }
        else if (nextElement is not null)
        {
            // The far end goes dark first, and this wire after it.
            nextElement.NegativeByElement(this, () => SwitchOff(callback));
        }
        else
        {
            SwitchOff(callback);
        }
    }

    public override void OnReset()
    {
        _tween?.Kill();
        IsActive = false;
        Measure();
        SetWidth(0);
    }

    /// <summary>Grows to its full length, or shrinks to nothing, at its speed, always over the time of the full length.</summary>
    public void PlayEffect(bool forward, Action? onFinished)
    {
        _tween?.Kill();
        Measure();
        var duration = speed > 0 ? _activeLength / speed : 0;
        _tween = Tween.Value(() => render.Size.X, SetWidth, forward ? _activeLength : 0, duration)
            .Eased(Ease.Linear).For(this).Then(onFinished);
    }

    // Every load starts with the wires empty.
    protected override void OnAwake()
    {
        base.OnAwake();
        Measure();
    }

    /// <summary>Passes current on once it has run the length of this wire.</summary>
    protected virtual void PassOn()
    {
        if (IsActive) nextElement?.ActiveByElement(this);
    }

    private void SwitchOff(Action? callback)
    {
        IsActive = false;
        PlayEffect(false, callback);
    }

    // The wire is drawn at its full length in the scene; the first run measures it and empties it.
    private void Measure()
    {
        if (_activeLength >= 0) return;
        _activeLength = render.Size.X;
        SetWidth(0);
    }

    private void SetWidth(float width) => render.Size = render.Size with { X = width };
}
