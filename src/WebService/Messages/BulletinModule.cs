namespace TamselGameService;

/// <summary>Asks for a page of the notices that are on show.</summary>
public class BulletinPostForm(int pageIndex, int pageSize) : BasePostForm
{
    public readonly string? id;
    public readonly int noticeShow = 1;
    public int pageIndex = pageIndex;
    public int pageSize = pageSize;
}

/// <summary>The reply to a request for notices.</summary>
public class NoticeSuccessResponse : SuccessResponse
{
    public BulletinData? data;
}

/// <summary>Pages through the service's notices.</summary>
public class BulletinModule : BaseModule
{
    public string NoticePostName => ServiceConfig.Instance.noticePostName;

    public void GetBulletin(BulletinPostForm form, Action<NoticeSuccessResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData(NoticePostName, form, successHandle, failHandle);
}
