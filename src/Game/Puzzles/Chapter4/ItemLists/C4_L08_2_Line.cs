namespace QuarnNew;

/// <summary>A strip that scrolls its next picture in from the right as the present one leaves to the left.</summary>
public class C4_L08_2_Line : BaseObject
{
    public SpriteRenderer current = null!;
    public SpriteRenderer next = null!;
    public float leftPositionX = -2;
    public float rightPositionX = 2;
    public float duration = 0.4f;
    public Sprite[] sprites = [];

    private Sequence? _scroll;

    public int NextValue(int value) => (value + 1) % sprites.Length;

    public void SetValue(int value, bool useEffect, Action? onFinish)
    {
        next.Sprite = sprites[value];

        // A scroll cut short ends nowhere: the new one carries both pictures on from where they stand.
        _scroll?.Kill();
        if (!useEffect)
        {
            current.Transform.SetLocalX(leftPositionX);
            next.Transform.SetLocalX(0);
            Finish(onFinish);
            return;
        }

        _scroll = Tween.Sequence();
        _scroll.Append(current.Transform.LocalMoveXTo(leftPositionX, duration));
        _scroll.Join(next.Transform.LocalMoveXTo(0, duration));
        _scroll.AppendCall(() => Finish(onFinish));
    }

    [BoundInContent]
    public void OnClick() => SceneObject.TellUpwards("OnLineClick", this);

    private void Finish(Action? onFinish)
    {
        current.Transform.SetLocalX(rightPositionX);
        (current, next) = (next, current);
        onFinish?.Invoke();
    }
}
