namespace TamselGameService;

/// <summary>What the service knows of a player.</summary>
public class UserInfoData
{
    public string? nickName;
    public string? userId;
    public string? platformId;

    /// <summary>Present once the player has registered an identity.</summary>
    public string? birthday;
}

/// <summary>A token with its owner.</summary>
public class UserTokenData
{
    public string? token;
    public UserInfoData? user;
}
