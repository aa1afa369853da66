namespace TamselGameService;

/// <summary>A text to be examined.</summary>
public class SensitiveWordPostForm(string content) : BasePostForm
{
    public string content = content;
}

/// <summary>Whether a text holds sensitive words.</summary>
public class CheckSensitiveResponse : BaseResponse
{
    public Data? data;

    public class Data
    {
        public bool isDirty;
    }
}

/// <summary>A text with its sensitive words replaced.</summary>
public class ReplaceSensitiveResponse : BaseResponse
{
    public Data? data;

    public class Data
    {
        public bool isDirty;
        public string? content;
    }
}

/// <summary>Has the service find or replace sensitive words.</summary>
public class SensitiveModule : BaseModule
{
    public void CheckSensitiveWords(
        SensitiveWordPostForm form, Action<CheckSensitiveResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("checkSensitiveWords", form, successHandle, failHandle);

    public void ReplaceSensitiveWords(
        SensitiveWordPostForm form, Action<ReplaceSensitiveResponse>? successHandle, Action<FailResponse>? failHandle) =>
        PostData("replaceSensitiveWords", form, successHandle, failHandle);
}
