using System.Collections;

namespace VudIruv;

/// <summary>Fetches the text at an address.</summary>
public class LoadTextAction(string url) : NodeAction
{
    private readonly string _url = url;
    private string _text = "";

    public string TextValue => _text;

    protected override void OnStartImplement() => RunRoutine(Fetch());

    private IEnumerator Fetch()
    {
        var request = HttpCall.Get(_url);
        yield return request.Send();
        _text = request.Succeeded ? request.Text : "";
        if (request.Succeeded)
        {
            FinishCallBack();
            yield break;
        }

        FailCallBack(request.Error);
        Log.Info($"加载错误:{request.Error}");
    }
}
