namespace TamselGameService;

/// <summary>The reply to a login with a token.</summary>
public class TokenLoginResponse : BaseResponse
{
    public Data? data;

    public class Data
    {
        public UserInfoData? data;
    }
}
