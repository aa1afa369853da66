namespace TamselGameService;

/// <summary>The reply to a login with a password.</summary>
public class LoginSuccessResponse : SuccessResponse
{
    public Data? data;

    public class Data
    {
        public string? token;
        public UserInfoData? data;
    }
}
