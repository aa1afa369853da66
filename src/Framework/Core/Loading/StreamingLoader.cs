namespace VudIruv;

/// <summary>Reads a plain file that ships with the game, by its path in the content, extension included.</summary>
public class StreamingLoader(string path) : HttpRequestLoader(path)
{
    public override string URL => Resources.FindFile(base.URL) ?? $"{App.Host.ContentRoots[0]}/{_path}";

    protected override void OnStartImplement()
    {
        if (Visitor.Driver is not null)
        {
            base.OnStartImplement();
        }
        else if (FileControll.FileExist(URL))
        {
            _textAsset = FileControll.ReadTxtFile(URL) ?? "";
            FinishCallBack();
        }
        else
        {
            var reason = $"文件不存在:{URL}";
            Log.Error(reason);
            FailCallBack(reason);
        }
    }

    protected override void OnRequestFail(string reason)
    {
        Log.Info($"{_path}加载失败：{reason}");
        base.OnRequestFail(reason);
    }
}
