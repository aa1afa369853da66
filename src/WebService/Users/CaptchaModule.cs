namespace TamselGameService;

/// <summary>Asks for a captcha to be sent to a phone.</summary>
public class SendSms_Phone_PostForm(string phone) : BasePostForm
{
    public string phone = phone;
}

/// <summary>Asks for a captcha to be sent to an account's phone.</summary>
public class SendSms_Account_PostForm(string account) : BasePostForm
{
    public string account = account;
}

/// <summary>The reply to a request for a captcha.</summary>
public class SendSmsSuccessResponse : SuccessResponse
{
    public string? data;
}

/// <summary>Has captchas sent by text message.</summary>
public class CaptchaModule : BaseModule
{
    public string CodePath => ServiceConfig.Instance.codePostName;

    public void SendSmsByPhone(string phone, Action<SendSmsSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        SendSmsByPhone(new SendSms_Phone_PostForm(phone), successHandle, failHandle);

    public void SendSmsByPhone(
        SendSms_Phone_PostForm form, Action<SendSmsSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData(CodePath, form, successHandle, failHandle);

    public void SendSmsByAccount(string account, Action<SendSmsSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        SendSmsByAccount(new SendSms_Account_PostForm(account), successHandle, failHandle);

    public void SendSmsByAccount(
        SendSms_Account_PostForm form, Action<SendSmsSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData(CodePath, form, successHandle, failHandle);
}
