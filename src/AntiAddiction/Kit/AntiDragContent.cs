namespace VudIruv.AntiAddiction;

/// <summary>Lets the player drag a panel, and slides it back so that it stays whole on the screen.</summary>
public class AntiDragContent : AntiBaseObject, IBeginDrag, IDrag, IEndDrag
{
    private RectTransform? _rectTransform;
    private Vector2 _offset;

    private RectTransform Rect => _rectTransform ??= RectTransform;

    public void OnBeginDrag(PointerEvent e) => _offset = Rect.Position.XY - Rect.ScreenToWorld(e.Position).XY;

    public void OnDrag(PointerEvent e) => Rect.Position = (Rect.ScreenToWorld(e.Position).XY + _offset).WithZ(0);

    public void OnEndDrag(PointerEvent e) => CheckOut();

    /// <summary>Moves the panel's centre back inside the screen by half its size.</summary>
    public void CheckOut()
    {
        var half = Rect.Rect.Size * Rect.WorldScale.XY / 2;
        var (min, max) = (Rect.ScreenToWorld(Vector2.Zero).XY + half, Rect.ScreenToWorld(Screen.Size).XY - half);
        var position = Rect.Position.XY;
        var inside = new Vector2(
            Math.Clamp(position.X, min.X, Math.Max(min.X, max.X)), Math.Clamp(position.Y, min.Y, Math.Max(min.Y, max.Y)));
        AntiTweenPosition.Begin(SceneObject, 0.2f, inside.WithZ(Rect.Position.Z), worldSpace: true);
    }
}
