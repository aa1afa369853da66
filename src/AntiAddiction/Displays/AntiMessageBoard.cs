/*
 * Gives each message a board of its own on the kit's top layer, so messages do not wait for one
 * another. Show, Stay and Hide form a chain in which the end of one fade or wait starts the next
 * step, and the last fade destroys the board.
 */
namespace VudIruv.AntiAddiction;

/// <summary>A short message that fades in over everything, stays two seconds and fades away.</summary>
public class AntiMessageBoard : AntiBaseObject
{
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 2;

    public TextGraphic contentText = null!;
    public Image bgImg = null!;
    public Color normalColor = new(1, 1, 1, 1);
    public Color errorColor = new(1, 0, 0, 1);
    public bool isShow;

    public static void ShowMessage(string message, MessageBoardType type)
    {
        // Without a system or its canvas there is nowhere to put the board, and the message is
        // dropped.
        if (AntiAddictionSystem.Current?.AntiUILayer is not { } layer) return;
        if (Resources.Load<SceneObject>("AntiMessageBoard") is not { } template) return;
        var board = AntiGUIControl.Instance(template, layer);
        board.RectTransform.AnchoredPosition = Vector2.Zero;
        board.Transform.LocalScale = Vector3.One;
        board.GetComponent<AntiMessageBoard>()?.Show(message, type);
    }

    public void Show(string message, MessageBoardType type)
    {
        isShow = true;
        contentText.Text = message;
        bgImg.Color = type == MessageBoardType.Error ? errorColor : normalColor;
        // The zero-second fade makes the board transparent first, so that the real fade-in has
        // something to rise from.
        AntiTweenAlpha.Begin(SceneObject, 0, 0);
        AntiTweenAlpha.Begin(SceneObject, FadeSeconds, 1)?.SetOnFinished(Stay);
    }

    private void Stay()
    {
        if (isShow) CallAfter(StaySeconds, Hide);
    }

    private void Hide()
    {
        isShow = false;
        AntiTweenAlpha.Begin(SceneObject, FadeSeconds, 0)?.SetOnFinished(() => SceneObject.Destroy());
    }
}
