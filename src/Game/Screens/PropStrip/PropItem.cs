/*
 * Shows one prop's icon and passes left clicks on to its listeners with itself as the argument.
 * SetData stores the prop and starts Refresh, which loads the picture without being awaited. The
 * show tween and the selection scaling share _sequence, so that a selection can cut the show tween
 * short.
 */
namespace QuarnNew;

/// <summary>One icon of the <see cref="PropBar"/>.</summary>
public class PropItem : LayoutItem, IPointerClick, IPointerDown, IPointerUp
{
    public const string UIIconRootPath = "Icon/Prop/";

    public static readonly Vector3 IconDefaultScale = new(0.7f, 0.7f, 0);

    private const float Seconds = 0.3f;

    [Authored] private Image _icon = null!;
    private Action<PropItem>? _onClick;
    private Tween? _sequence;

    /// <summary>
    /// Starts as an empty PropVO, so reading Data before SetData does not meet null.
    /// </summary>
    public PropVO Data { get; private set; } = new();

    public void AddClickListener(Action<PropItem> listener) => _onClick += listener;

    public void RemoveClickListener(Action<PropItem> listener) => _onClick -= listener;

    public void SetData(PropVO vo, bool playTween)
    {
        Data = vo;
        Refresh().Forget();
        if (playTween) PlayShowTween();
    }

    /// <summary>Shows the prop's picture for the strip or, where the chapter has none, the one that the ring uses.</summary>
    public async Task Refresh()
    {
        _icon.Sprite = await Visitor.Loader.LoadResourceAsync<Sprite>(UIIconRootPath + Data.UIIcon)
            ?? await Visitor.Loader.LoadIconAsync(PropUIItem.IconRootPath + Data.UIIcon);
        // The item may have been removed while its picture was loading.
        if (!this.IsAlive()) return;
        _icon.SizeToSprite();
        _icon.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Grows to full size in 0.5 seconds, then settles to the resting scale in 0.2.
    /// </summary>
    public void PlayShowTween() => _sequence = Tween.Sequence()
        .Append(_icon.Transform.ScaleTo(1, 0.5f))
        .Append(_icon.Transform.ScaleTo(IconDefaultScale, 0.2f));

    public void OnSelect() => ScaleIcon(Vector3.One);

    public void OnUnselect() => ScaleIcon(IconDefaultScale);

    public void SetAlpha(float value)
    {
        // A fade still under way is dropped, or two tweens would pull the alpha towards different
        // values.
        _icon.KillTweens();
        _icon.FadeTo(value, Seconds);
    }

    public virtual void OnPointerClick(PointerEvent e)
    {
        if (TouchUtility.IsLeftMouseClick(e)) OnClick();
    }

    public virtual void OnPointerDown(PointerEvent e) { }

    public virtual void OnPointerUp(PointerEvent e) { }

    public virtual void OnClick() => _onClick?.Invoke(this);

    protected override void OnAwake()
    {
        base.OnAwake();
        // Stays hidden while it has no picture; Refresh switches it on after loading.
        if (_icon.Sprite is null) _icon.SceneObject.SetActive(false);
    }

    private void ScaleIcon(Vector3 scale)
    {
        // Left running, the show tween would end at the resting scale and undo the enlargement of
        // an icon selected meanwhile.
        _sequence?.Kill();
        _sequence = _icon.Transform.ScaleTo(scale, Seconds);
    }
}
