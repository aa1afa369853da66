/*
 * Shows one card's picture and passes taps on it to the listeners of onCardItemClick, where
 * CardBar adds its own. SetData gives the item its card and starts loading the picture. While
 * enabled it also hears AddCardDialog for whichever card is named, lights the red dot if that card
 * is its own, and puts the dot out once a tap has been handled.
 */
namespace QuarnNew;

/// <summary>One card of the fan.</summary>
public class CardItem : LayoutItem
{
    /// <summary>The face, which is also what is tapped.</summary>
    public Image icon = null!;

    /// <summary>Marks a card that has something new to say.</summary>
    public Image redDot = null!;

    public CallbackList<CardItem> onCardItemClick = new();

    public string CardId { get; private set; } = "";

    public void SetData(CardVO vo)
    {
        CardId = SceneObject.Name = vo.ID;
        Visitor.Loader.LoadCardIcon(vo.UIIcon, sprite =>
        {
            // The bar may have destroyed this card while its picture was loading.
            if (!this.IsAlive()) return;
            icon.Sprite = sprite;
            icon.SizeToSprite();
            icon.SceneObject.SetActive(true);
        });
    }

    /// <summary>
    /// CardBar turns this off in the folded hand, where a tap should spread the cards and not
    /// choose one.
    /// </summary>
    public void SetRaycastTarget(bool takesHits) => icon.TakesHits = takesHits;

    public void ShowRedDotPrompt() => redDot.SceneObject.SetActive(true);

    public void HideRedDotPrompt() => redDot.SceneObject.SetActive(false);

    protected override void OnAwake()
    {
        base.OnAwake();
        UIEventListener.Get(icon.SceneObject).onClick += (_, _) =>
        {
            onCardItemClick.Invoke(this);
            HideRedDotPrompt();
        };
    }

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        Visitor.EventCenter.AddListener<string>("AddCardDialog", OnAddCardDialog);
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        Visitor.EventCenter.RemoveListener<string>("AddCardDialog", OnAddCardDialog);
    }

    private void OnAddCardDialog(string cardId)
    {
        if (cardId == CardId) ShowRedDotPrompt();
    }
}
