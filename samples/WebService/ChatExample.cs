/*
 * Shows a chat as one growing text. Enabling subscribes to the shared chat service, starting
 * clears the text and tries to connect, and disabling unsubscribes and disconnects. Messages,
 * refusals and connection changes all end in Append, which adds a line and schedules a delayed
 * layout refresh. Sent text is not added here; only what the service reports back is listed.
 */
using System.Collections;

namespace TamselGameService;

/// <summary>A chat room: connects with <see cref="testToken"/>, sends what is typed, and lists every line that arrives.</summary>
public class ChatExample : BaseObject
{
    private const float RefreshDelay = 0.1f;

    public ScrollView scrollRect = null!;
    public InputField inputText = null!;
    public TextGraphic msgText = null!;
    public Button sendBtn = null!;
    public RectTransform[] rebuildTransforms = [];

    /// <summary>The login token to present.</summary>
    public string testToken = "";

    /// <summary>
    /// The refresh still waiting out its delay, or null when none is pending.
    /// </summary>
    private Routine? _refresh;

    private static ChatServiceControl Chat => Visitor.ChatService;

    /// <summary>True when connected; else starts connecting, or says that a token is wanted.</summary>
    public bool CheckConnect()
    {
        if (Chat.IsConnect) return true;
        if (string.IsNullOrEmpty(testToken))
        {
            AppendSystemLine("请设置token！");
        }
        else
        {
            Chat.Token = testToken;
            Chat.Connect();
        }

        return false;
    }

    public void OnSendBtnHandle()
    {
        // Without a connection the click only tries to connect. The typed text stays in the field,
        // so the user has to press send again once connected.
        if (!Chat.IsConnect)
        {
            CheckConnect();
            return;
        }

        if (inputText.Text == "")
        {
            AppendSystemLine("请输入文本");
            return;
        }

        Chat.SendMessage(inputText.Text);
        inputText.Text = "";
    }

    public void OnMessage(ChatMessageResponse reply)
    {
        // A reply without data counts as an empty list, and then nothing is appended, not even a
        // blank line.
        var lines = (reply.data ?? []).Select(item => "<color=#00f1ff>" + item.sender + ":</color>" + item.content).ToList();
        if (lines.Count > 0) Append(string.Join("\n", lines));
    }

    protected override void OnAwake() => sendBtn.Clicked.AddListener(OnSendBtnHandle);

    protected override void OnStart()
    {
        // Clearing comes before CheckConnect, which may write the request for a token that must
        // stay visible.
        msgText.Text = "";
        RebuildLayouts();
        CheckConnect();
    }

    protected override void OnEnableHandle()
    {
        Chat.OnConnectEvent += Connected;
        Chat.OnDisConnectEvent += Disconnected;
        Chat.OnMessageEvent += OnMessage;
        Chat.OnMessageErrorEvent += Refused;
    }

    protected override void OnDisableHandle()
    {
        Chat.OnConnectEvent -= Connected;
        Chat.OnDisConnectEvent -= Disconnected;
        Chat.OnMessageEvent -= OnMessage;
        Chat.OnMessageErrorEvent -= Refused;
        // Disconnecting comes after the handlers are removed, so this deliberate disconnect does
        // not reach Disconnected and append a line to a disabled panel.
        Chat.Disconnect();
    }

    private void Connected() => AppendSystemLine("已连接");

    private void Disconnected() => AppendSystemLine("已断开连接", isError: true);

    private void Refused(ChatMessageResponse reply) => AppendSystemLine(reply.message, isError: true);

    private void AppendSystemLine(string text, bool isError = false) =>
        Append((isError ? "<color=#FF0000>" : "<color=#4fff00>") + text + "</color>");

    private void Append(string text)
    {
        msgText.Text = msgText.Text + text + "\n";
        // Each new line restarts the delay, so five lines arriving within a tenth of a second
        // cause one layout rebuild instead of five.
        _refresh?.Stop();
        _refresh = StartRoutine(Refresh());
    }

    private IEnumerator Refresh()
    {
        yield return Wait.Seconds(RefreshDelay);
        _refresh = null;
        RebuildLayouts();
        (scrollRect.HorizontalPosition, scrollRect.VerticalPosition) = (0, 0);
    }

    private void RebuildLayouts()
    {
        foreach (var rect in rebuildTransforms) Layout.Rebuild(rect);
    }
}
