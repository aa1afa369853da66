/*
 * Counts arriving currents as lit segments: each arrival lights the next one and sends TryUnlock
 * up to the puzzle, which reads IsFull, and each departure darkens the last one lit.
 */
namespace QuarnNew;

/// <summary>A resistor of <see cref="C3_L09_1"/>: each current that arrives lights one more of its segments.</summary>
public class C3_L09_1_Resistor : C3_L09_1_Element
{
    /// <summary>In the order they fill.</summary>
    public SpriteRenderer[] renderers = [];

    private int _currentValue;
    private bool _isPrepared;

    public bool IsFull => _currentValue == renderers.Length;

    public override void ActiveByElement(C3_L09_1_Element baseElement)
    {
        Prepare();
        if (_currentValue < renderers.Length)
        {
            renderers[_currentValue].Enabled = true;
            _currentValue++;
        }

        SceneObject.TellUpwards("TryUnlock");
    }

    public override void NegativeByElement(C3_L09_1_Element baseElement, Action? callback)
    {
        Prepare();
        if (renderers.Length > 0)
        {
            // The new count is also the index of the segment to darken: with three segments, 3
            // becomes 2 and segment 2 goes dark, while 0 stays 0.
            _currentValue = Math.Clamp(_currentValue - 1, 0, renderers.Length - 1);
            renderers[_currentValue].Enabled = false;
        }

        callback?.Invoke();
    }

    public override void OnReset()
    {
        foreach (var segment in renderers) segment.Enabled = false;
        _currentValue = 0;
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Prepare();
    }

    /// <summary>
    /// Clears the segments once, at waking or at the first current, whichever comes first, so a
    /// later OnAwake cannot wipe segments already lit.
    /// </summary>
    private void Prepare()
    {
        if (_isPrepared) return;
        _isPrepared = true;
        OnReset();
    }
}
