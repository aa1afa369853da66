namespace TamselGameService;

/// <summary>Asks for a page of the player's letters.</summary>
public class EmailPostForm(int pageIndex, int pageSize) : BasePostForm
{
    public int pageIndex = pageIndex;
    public int pageSize = pageSize;
}

/// <summary>Marks a letter as read.</summary>
public class SetEmailAlreadyPostForm(string emailId) : BasePostForm
{
    public string emailId = emailId;
}

/// <summary>The reply to a request for letters.</summary>
public class GetEMailSuccessResponse : SuccessResponse
{
    public EMailData? data;
}

/// <summary>Pages through the player's in-game mail and marks it as read.</summary>
public class EMailModule : BaseModule
{
    public string EmailPath => ServiceConfig.Instance.emailPostName;

    public string EmailSetAlreadyPath => ServiceConfig.Instance.emailAlreadyPostName;

    public void GetEmail(
        int pageIndex, int pageSize, Action<GetEMailSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        GetEmail(new EmailPostForm(pageIndex, pageSize), successHandle, failHandle);

    public void GetEmail(EmailPostForm form, Action<GetEMailSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData(EmailPath, form, successHandle, failHandle);

    public void SetEmailAlready(string emailId, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        SetEmailAlready(new SetEmailAlreadyPostForm(emailId), successHandle, failHandle);

    public void SetEmailAlready(
        SetEmailAlreadyPostForm form, Action<SuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData(EmailSetAlreadyPath, form, successHandle, failHandle);
}
