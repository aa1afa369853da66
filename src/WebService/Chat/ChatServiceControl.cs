namespace TamselGameService;

/// <summary>The connection to the chat service. Its events are raised on the main thread; it never reconnects by itself.</summary>
public class ChatServiceControl
{
    private WebSocketClient? _socket;

    public event Action? OnConnectEvent;

    /// <summary>The connection closed, broke, or could not be made.</summary>
    public event Action? OnDisConnectEvent;

    public event Action<ChatMessageResponse>? OnMessageEvent;

    /// <summary>A frame without the success code.</summary>
    public event Action<ChatMessageResponse>? OnMessageErrorEvent;

    /// <summary>The login token to present.</summary>
    public string Token { get; set; } = "";

    public bool IsConnect { get; private set; }

    /// <summary>How long a connection waits for the service before it fails, so that Connect may try again.</summary>
    public SocketPatience Patience { get; set; } = SocketPatience.Default;

    /// <summary>Ignored while connecting or connected.</summary>
    public void Connect()
    {
        if (_socket is not null) return;
        var query = string.IsNullOrEmpty(Token) ? "" : "?token=" + Uri.EscapeDataString(Token);
        _socket = new WebSocketClient(ServiceConfig.Instance.ChatServiceUrl + query) { Patience = Patience };
        _socket.Opened += () => Notice("OnOpen:" + ServiceConfig.Instance.ChatServiceUrl, isConnected: true);
        _socket.Closed += status => Notice("OnClose:" + status, isConnected: false);
        _socket.Failed += reason => Notice("OnError:" + reason, isConnected: false);
        _socket.Received += Receive;
        _socket.Connect();
    }

    public void Disconnect()
    {
        if (IsConnect) _socket?.Close();
    }

    public void SendMessage(string text)
    {
        if (!IsConnect) return;
        var json = JsonUtil.ToJson(new ChatMessagePostForm(text));
        LogUtils.Log("[Chat]请求：" + json);
        _socket?.Send(json);
    }

    public void SetConnectState(bool state)
    {
        IsConnect = state;
        if (!state) Drop();
        (state ? OnConnectEvent : OnDisConnectEvent)?.Invoke();
    }

    /// <summary>Lets go of the connection without an event.</summary>
    internal void Drop()
    {
        _socket?.Dispose();
        _socket = null;
    }

    private void Notice(string line, bool isConnected)
    {
        Log.Info(line);
        SetConnectState(isConnected);
    }

    private void Receive(string text)
    {
        LogUtils.Log("[Chat]收到消息：" + text);
        var response = JsonUtil.ParserResponse<ChatMessageResponse>(text);
        (response.HasSuccessCode ? OnMessageEvent : OnMessageErrorEvent)?.Invoke(response);
    }
}
