namespace TamselGameService;

/// <summary>A frame from the chat service: lines, or a refusal.</summary>
public class ChatMessageResponse : BaseResponse
{
    public string? eventType;
    public List<MessageData>? data;

    public class MessageData
    {
        public int id;
        public string? senderId;
        public string? sender;
        public string? content;
        public string? createTime;
    }
}
