namespace TamselGameService;

/// <summary>Logs in and registers, and keeps the token across launches and the current user for this one.</summary>
public class UserModule : BaseModule
{
    private const string TokenKey = "TamselGame_Token";

    /// <summary>Empty when there is none. It is stored enciphered, and saved at once.</summary>
    public static string Token
    {
        get => Secrets.Reveal(Preferences.GetString(TokenKey));
        set
        {
            Preferences.SetString(TokenKey, Secrets.Protect(value));
            Preferences.Save();
        }
    }

    /// <summary>Null while nobody is logged in.</summary>
    public UserInfoData? CurrentUserInfo { get; private set; }

    public string? UserId => CurrentUserInfo?.userId;

    public string? NickName => CurrentUserInfo?.nickName;

    public string? PlatformId => CurrentUserInfo?.platformId;

    public string? BirthDay => CurrentUserInfo?.birthday;

    /// <summary>Whether the user has registered an identity.</summary>
    public bool IsUserRegistration => BirthDay is not null;

    /// <summary>Reads one level of simple values, with no care for escapes. The last of a repeated key wins.</summary>
    public static Dictionary<string, string> JsonToDictionary(string json)
    {
        Dictionary<string, string> members = [];
        foreach (var piece in json.TrimStart('{').TrimEnd('}').Replace("\"", "").Split(','))
        {
            if (piece.Split(':', StringSplitOptions.TrimEntries) is [var key, var value, ..]) members[key] = value;
        }

        return members;
    }

    public void Login(
        string account, string password, Action<LoginSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        Login(new AccountPasswordForm(account, password, AccountPasswordForm.ByAccount), successHandle, failHandle);

    public void Login(AccountPasswordForm form, Action<LoginSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData<LoginSuccessResponse>("playerLogin", form, response =>
        {
            if (response.data is not { token: { Length: > 0 } token, data: { } user })
            {
                failHandle?.Invoke(response.AsFailure());
                return;
            }

            (Token, CurrentUserInfo) = (token, user);
            successHandle?.Invoke(response);
            Log.Info("登录成功：");
        }, failHandle);

    /// <summary>A request that fails logs out, so that a stale token is dropped.</summary>
    public void LoginWithToken(string token, Action<TokenLoginResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData<TokenLoginResponse>("getUserInfoByToken", new TokenForm(token), response =>
        {
            if (response.data?.data is not { } user)
            {
                failHandle?.Invoke(response.AsFailure());
                return;
            }

            CurrentUserInfo = user;
            successHandle?.Invoke(response);
        }, failure =>
        {
            Logout();
            failHandle?.Invoke(failure);
        });

    public void Register(
        AccountPasswordRegisterForm form, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("register", form, successHandle, failHandle);

    public void Register(PhoneCaptchaRegisterForm form, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("userRegister", form, successHandle, failHandle);

    public void SendSms(PhoneForm form, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("sendSms", form, successHandle, failHandle);

    public void ModifyUserInfo(
        ModifyUserInfoPostForm form, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("modifyUserInfo", form, successHandle, failHandle);

    public void ModifyUser(ModifyUserPostForm form, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("ModifyUser", form, successHandle, failHandle);

    /// <summary>Forgets the user and the token. The service is not told.</summary>
    public void Logout() => (CurrentUserInfo, Token) = (null, "");

    public void SetUserData(UserInfoData? userInfoData) => CurrentUserInfo = userInfoData;
}
