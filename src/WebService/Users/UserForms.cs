namespace TamselGameService;

/// <summary>Asks who owns a token.</summary>
public class TokenForm(string token) : BasePostForm
{
    public string token = token;
}

/// <summary>A login, and the start of every registration.</summary>
public class AccountPasswordForm(string account, string password, int operateType) : BasePostForm
{
    public const int ByAccount = 0;
    public const int ByPhone = 1;

    public int operateType = operateType;
    public string account = account;
    public string password = password;
}

/// <summary>Registers an account name, with or without a phone.</summary>
public class AccountPasswordRegisterForm(
    string account, string password, string nickName, string? phone = null, string? captcha = null)
    : AccountPasswordForm(account, password, ByAccount)
{
    public string nickName = nickName;
    public string? phone = phone;
    public string? captcha = captcha;
}

/// <summary>Registers a phone number as the account.</summary>
public class PhoneCaptchaRegisterForm(string phone, string captcha, string password) : AccountPasswordForm(phone, password, ByPhone)
{
    public string captcha = captcha;
}

/// <summary>Asks for a captcha.</summary>
public class PhoneForm(string phone) : BasePostForm
{
    public string phone = phone;
}

/// <summary>Changes the nick name.</summary>
public class ModifyUserInfoPostForm(string nickName) : BasePostForm
{
    public string nickName = nickName;
}

/// <summary>Changes the password and the phone.</summary>
public class ModifyUserPostForm(string captcha, string password, string phone) : BasePostForm
{
    public string captcha = captcha;
    public string password = password;
    public string phone = phone;
}
