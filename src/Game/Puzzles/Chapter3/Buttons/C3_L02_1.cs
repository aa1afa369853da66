using System.Text;

namespace QuarnNew;

/// <summary>
/// A word typed on key buttons, kept between visits as it was typed. The word, and what each key types, may be texts of the
/// text table, so that each language has its own.
/// </summary>
public class C3_L02_1 : SavableMiniGame
{
    public string correctValue = "";

    /// <summary>A text id whose text, in the language being played, is the word instead of <see cref="correctValue"/>.</summary>
    public string correctValueText = "";

    public WorldLabel textMesh = null!;

    /// <summary>A text id whose text stands in the word for each place still free, so that the rack shows its length.</summary>
    public string blankText = "";

    /// <summary>Played, and <see cref="onWrongWord"/> called, when the word is as long as the answer and is not it.</summary>
    [AudioId] public string wrongAudioId = "";

    public CallbackList onWrongWord = new();

    private readonly StringBuilder _stringBuilder = new();

    public override string SaveKey => "C3_L02_1";

    private string Answer => correctValueText.Length > 0 ? Visitor.Localization.GetLocalization(correctValueText) ?? "" : correctValue;

    /// <summary>A key; refused once the word is as long as the answer.</summary>
    public void AppendChar(string text)
    {
        var answer = Answer;
        if (IsUnlock() || _stringBuilder.Length >= answer.Length) return;
        _stringBuilder.Append(text);
        Show();
        CheckCanUnlock();
        if (!IsUnlock() && _stringBuilder.Length >= answer.Length && !CanUnlock())
        {
            Feedback.Play(wrongAudioId);
            onWrongWord.Invoke();
        }
    }

    /// <summary>A key that types the text of that id in the language being played.</summary>
    [BoundInContent]
    public void AppendText(string textId) => AppendChar(Visitor.Localization.GetLocalization(textId) ?? "");

    [BoundInContent]
    public void Backspace()
    {
        if (IsUnlock() || _stringBuilder.Length == 0) return;
        _stringBuilder.Length--;
        Show();
    }

    public override bool CanUnlock() => string.Equals(_stringBuilder.ToString(), Answer, StringComparison.Ordinal);

    protected override void OnLoadSaveData(string content)
    {
        _stringBuilder.Append(content);
        Show();
    }

    protected override string GetSaveContent() => _stringBuilder.ToString();

    private void Show()
    {
        var blank = blankText.Length > 0 ? Visitor.Localization.GetLocalization(blankText) ?? "" : "";
        var free = Math.Max(0, Answer.Length - _stringBuilder.Length);
        textMesh.Text = _stringBuilder + string.Concat(Enumerable.Repeat(blank, free));
    }
}
