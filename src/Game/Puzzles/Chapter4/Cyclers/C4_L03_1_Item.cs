namespace QuarnNew;

/// <summary>A part that switches from shape to shape at each click, showing one at a time.</summary>
public class C4_L03_1_Item : StateCyclerItem
{
    private const float SwapScale = 0.8f;
    private const float SwapTime = 0.2f;

    public SpriteRenderer[] shapes = [];
    public int originIndex;
    public int correctIndex;

    private int _current;
    private Sequence? _swap;

    public int Current => _current;

    public override int StateCount => shapes.Length;

    public override int OriginState => originIndex;

    public override int StateIndex => _current;

    public override bool IsCorrect() => _current == correctIndex;

    public override void PutInState(int state) => SetShape(state, false);

    public void SetShape(int index, bool useEffect)
    {
        _current = index;
        _swap?.Kill();
        if (useEffect)
        {
            // A swap cut short may leave the old shape shrinking and the new one not yet shown: go on from what shows.
            var (from, to) = (ShownShape(), shapes[index]);
            foreach (var shape in shapes)
            {
                if (shape != from) shape.Enabled = false;
            }

            _swap = Tween.Sequence();
            _swap.Append(from.Transform.ScaleTo(SwapScale, SwapTime));
            _swap.AppendCall(() =>
            {
                from.Enabled = false;
                to.Transform.LocalScale = new Vector3(SwapScale);
                to.Enabled = true;
            });
            _swap.Append(to.Transform.ScaleTo(1, SwapTime));
        }
        else
        {
            for (var i = 0; i < shapes.Length; i++)
            {
                shapes[i].Enabled = i == index;
                shapes[i].Transform.LocalScale = Vector3.One;
            }
        }

        if (index == correctIndex) MiniGame.PostEvent(C4_L03_1.EventName.OnValueChanged);
    }

    public void Switch(bool useEffect) => SetShape((_current + 1) % shapes.Length, useEffect);

    protected override void OnClicked() => Switch(true);

    // At creation, not on the first frame: the puzzle loads its saved shapes on its own first frame, which comes before its
    // parts' first frames and would be undone by them.
    protected override void OnAwake()
    {
        base.OnAwake();
        if (shapes.Length > 0) SetShape(originIndex, false);
    }

    private SpriteRenderer ShownShape()
    {
        foreach (var shape in shapes)
        {
            if (shape.Enabled) return shape;
        }

        return shapes[_current];
    }
}
