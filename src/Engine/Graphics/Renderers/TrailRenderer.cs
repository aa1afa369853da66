namespace Offcuts.Engine;

/// <summary>A line along the way that its object has lately come, starting at the object.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    private readonly List<(Vector3 Place, double When)> _marks = [];

    /// <summary>How long each part of the trail stays, in seconds.</summary>
    [Authored]
    public float Duration { get; set; } = 0.5f;

    private protected override int Count => _marks.Count;

    private protected override Vector3 WorldPoint(int index) => _marks[^(index + 1)].Place;

    protected internal override void LateUpdate()
    {
        _marks.Add((Transform.Position, Time.Scaled));
        if (_marks is [.., var before, var latest] && before.When == latest.When)
            _marks.RemoveAt(_marks.Count - 2);
        while (_marks.Count > 0 && _marks[0].When < Time.Scaled - Duration)
            _marks.RemoveAt(0);
    }

    protected override void WhenDisabled() => _marks.Clear();
}
