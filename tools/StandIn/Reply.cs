namespace Offcuts.StandIn;

/// <summary>The envelope of the account services. A refusal, too, travels with the HTTP status 200.</summary>
public sealed record Reply(string Code, string Message, object? Data = null)
{
    public static Reply NotLoggedIn { get; } = new("401", "登录已失效，请重新登录");

    public static Reply Ok(object? data = null) => new("200", "成功", data);

    public static Reply Refuse(string message) => new("400", message);
}
