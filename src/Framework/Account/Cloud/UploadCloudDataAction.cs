using System.Collections;

namespace VudIruv;

/// <summary>
/// One step of a cloud transfer: an upload, a download or a write into the save folder. A step that the service leaves
/// unanswered fails after <see cref="CloudManager.RequestTimeout"/>, and an answer that comes after that is ignored.
/// </summary>
public class UploadCloudDataAction : NodeAction
{
    /// <summary>Raised with the <see cref="CloudSaveItem"/> by a download that succeeded, before it completes.</summary>
    public const string DOWNLOAD_SUCCESS = "DOWNLOAD_SUCCESS";

    private BaseCloudProcess? _process;
    private CloudUploadData? _uploadData;
    private CloudActionType _actionType;
    private DownloadCloudSaveData? _downloadData;
    private CloudSaveItem? _saveItem;
    private string? _localFilePath;
    private int _run;

    public byte[]? DownloadedData { get; private set; }

    public CloudSaveItem? DownloadedItem { get; private set; }

    public void SetUpload(BaseCloudProcess? process, CloudUploadData? uploadData) =>
        (_process, _actionType, _uploadData) = (process, CloudActionType.Upload, uploadData);

    public void SetDownload(BaseCloudProcess? process, DownloadCloudSaveData? downloadData) =>
        (_process, _actionType, _downloadData) = (process, CloudActionType.Download, downloadData);

    public void SetSaveToLocal(BaseCloudProcess? process, CloudSaveItem? saveItem, string? localFilePath) =>
        (_process, _actionType, _saveItem, _localFilePath) = (process, CloudActionType.Save, saveItem, localFilePath);

    protected override void OnStartImplement()
    {
        var run = ++_run;
        if (_process is not { } process)
        {
            FailCallBack("BaseCloudProcess 为空");
            return;
        }

        switch (_actionType)
        {
            case CloudActionType.Save when _saveItem is null:
                FailCallBack("云存档项为空");
                break;
            case CloudActionType.Save:
                process.SaveToLocal(_saveItem, _localFilePath, () => Succeed(run), reason => Refuse(run, reason));
                break;
            case CloudActionType.Download when CloudManager.DownloadProblem(_downloadData) is { } problem:
                FailCallBack(problem);
                break;
            case CloudActionType.Download:
                AwaitAnswer(run);
                process.Download(_downloadData!, item => Downloaded(run, item), reason => Refuse(run, reason));
                break;
            case CloudActionType.Upload when _uploadData is null:
                FailCallBack("CloudUploadData 为空");
                break;
            default:
                AwaitAnswer(run);
                process.Upload(_uploadData!, () => Succeed(run), reason => Refuse(run, reason));
                break;
        }
    }

    private void AwaitAnswer(int run)
    {
        RunRoutine(TimeOut());

        IEnumerator TimeOut()
        {
            // Real time, so that a paused game does not keep the transfer waiting.
            yield return Wait.UnscaledSeconds(CloudManager.RequestTimeout);
            Refuse(run, CloudManager.TimedOut);
        }
    }

    // A run that has ended, however, hears no more.
    protected override void OnDisposeHandle()
    {
        base.OnDisposeHandle();
        _run++;
    }

    private bool IsCurrent(int run) => run == _run;

    private void Succeed(int run)
    {
        if (IsCurrent(run)) FinishCallBack();
    }

    private void Refuse(int run, string? reason)
    {
        if (IsCurrent(run)) FailCallBack(reason ?? "");
    }

    private void Downloaded(int run, CloudSaveItem? item)
    {
        if (!IsCurrent(run)) return;
        (DownloadedItem, DownloadedData) = (item, item?.bytes);
        DispatchEvent(DOWNLOAD_SUCCESS, item);
        FinishCallBack();
    }
}
