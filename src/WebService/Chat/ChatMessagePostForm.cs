namespace TamselGameService;

/// <summary>A chat line on its way out.</summary>
public class ChatMessagePostForm(string content) : BasePostForm
{
    public readonly string @event = "SEND_MESSAGE";
    public Body body = new() { content = content };

    public class Body
    {
        public string? content;
    }
}
