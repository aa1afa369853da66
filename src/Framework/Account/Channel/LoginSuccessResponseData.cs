namespace VudIruv;

/// <summary>What the channel tells of a player who has logged in.</summary>
public class LoginSuccessResponseData
{
    public string? authorizationCode;
    public string? accountId;
    public string? accountName;
    public string? clientId;
    public Dictionary<string, string> extraData = [];

    /// <summary>"" for a key that the channel did not send.</summary>
    public string GetExtraData(string key) => extraData?.GetValueOrDefault(key) ?? "";
}

/// <summary>A login request. It carries nothing: its JSON is "{}".</summary>
public class LoginRequestData;
