namespace QuarnNew;

/// <summary>One icon of the prop ring.</summary>
public class PropUIItem : PoolComponent
{
    /// <summary>Twice the distance between two slots.</summary>
    public const float Size = 334;

    public const string IconRootPath = "Icon/PropIcon/";

    private const float Step = Size / 2;

    private readonly ChapterSpriteRequest _picture = new();
    private Image _icon = null!;

    public Image Icon => _icon;

    /// <summary>Takes slot <paramref name="i"/>: 0 is the middle, the last lies to its right, the rest to its left.</summary>
    public void Init(int i, string propId, bool useTween, bool isLast)
    {
        Asset!.Name = "Prop_" + propId;
        transform.KillTweens();
        transform.LocalScale = Vector3.One;
        var slot = new Vector3(isLast && i != 0 ? Step : -Step * i, 0, 0);
        if (useTween) transform.LocalMoveTo(slot, 0.2f);
        else transform.LocalPosition = slot;
        LoadIcon(propId);
        if (useTween && i == 0) Tween.Sequence().Append(transform.ScaleTo(1.1f, 0.1f)).Append(transform.ScaleTo(1, 0.1f));
    }

    /// <summary>Stands beside the middle, ready to slide in.</summary>
    public void SetPos(bool isLeft) => transform.LocalPosition = new Vector3(isLeft ? Step : -Step, 0, 0);

    public async Task MoveHorizontal(int showCount, bool isLeft) =>
        await transform.LocalMoveBy(new Vector3(isLeft ? -Step : Step, 0, 0), 0.3f).Then(transform.SetAsFirstSibling);

    public void LoadIcon(string propId)
    {
        // An image without a sprite would draw a white square.
        (_icon.Sprite, _icon.Enabled) = (null, false);
        _picture.Load(PropCfg.Instance.GetPropIconPath(propId), sprite =>
        {
            if (sprite is null || !_icon.IsAlive()) return;
            (_icon.Sprite, _icon.Color, _icon.Enabled) = (sprite, Color.White, true);
            _icon.SizeToSprite();
        });
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _icon = this.Part<Image>("Icon");
    }
}
