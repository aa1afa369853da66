/*
 * Lets the events of a skeleton animation drive the pickup of a prop. OnShowing stores the prop's
 * id, starts loading its icon and plays the effect at the given screen position. OnAnimEvent then
 * moves the glint, shows the card and finally hands the prop to PropMgr. The base class closes the
 * window when the animation ends.
 */
namespace QuarnNew;

/// <summary>Stages a find: a glint travels to the middle and shows the prop, which then joins the backpack.</summary>
public class PropPickEffectHandleWindow : PropEffectWindow
{
    private Image _card = null!;
    private string id = "";

    public static PropPickEffectHandleWindow Instance =>
        Visitor.Logic.Singleton<PropPickEffectHandleWindow>("UI/PropPickEffectHandleWindow");

    protected override string AnimationName => "ui";

    public async Task LoadAndSetSpriteAsync(PropVO propVo)
    {
        // The colour is reset because ShowCard fades it to transparent, and the same image serves
        // the next find.
        _card.Sprite = await Visitor.Loader.LoadIconAsync(PropUIItem.IconRootPath + propVo.UIIcon);
        (_card.Color, _card.Enabled) = (Color.White, false);
    }

    public override void PlayEffect(Vector3 screenPos)
    {
        base.PlayEffect(screenPos);
        // Removing the listener first keeps it registered once, even if an earlier run never
        // reached hideCard; a second registration would pick the prop up twice.
        ClearEvent();
        _ctl.AddAnimationEventListener(OnAnimEvent);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _card = this.Part<Image>("card");
    }

    /// <summary>
    /// The param must be a PropPickEffectHandleArgs. The icon load is not awaited, so the animation
    /// starts at once.
    /// </summary>
    protected override void OnShowing(IUIParam? param)
    {
        base.OnShowing(param);
        var args = (PropPickEffectHandleArgs)param!;
        id = args.propId;
        LoadAndSetSpriteAsync(PropCfg.Instance.GetData(id)).Forget();
        PlayEffect(new Vector3(args.screenPos, 0));
    }

    private void OnAnimEvent(SkeletonEventData data)
    {
        switch (data.eventName)
        {
            case "hideSth": HideSth(); break;
            case "showCard": ShowCard(); break;
            case "hideCard": HideCard(); break;
        }
    }

    private void HideSth() => _transform.LocalMoveTo(Vector3.Zero, 0.3f);

    private void ShowCard()
    {
        _card.Enabled = true;
        // InExpo keeps the card almost opaque for most of the 0.3 seconds and then drops it
        // quickly.
        _card.ColorTo(Color.White with { A = 0 }, 0.3f).Eased(Ease.InExpo);
    }

    private void HideCard()
    {
        // The prop is picked up here and nowhere else in this class, so the animation has to carry
        // a hideCard event.
        _card.Enabled = false;
        Visitor.PropMgr.PickUpProp(new PropGetPickedArgs(_card.Transform.Position, id));
        ClearEvent();
    }

    private void ClearEvent() => _ctl.RemoveAnimationEventListener(OnAnimEvent);
}
