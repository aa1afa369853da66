using System.Text;

namespace QuarnNew;

/// <summary>A word typed on key buttons, kept between visits as it was typed.</summary>
public class C3_L02_1 : SavableMiniGame
{
    public string correctValue = "";
    public WorldLabel textMesh = null!;

    private readonly StringBuilder _stringBuilder = new();

    public override string SaveKey => "C3_L02_1";

    /// <summary>A key; refused once the word is as long as the answer.</summary>
    [BoundInContent]
    public void AppendChar(string text)
    {
        if (IsUnlock() || _stringBuilder.Length >= correctValue.Length) return;
        _stringBuilder.Append(text);
        Show();
        CheckCanUnlock();
    }

    [BoundInContent]
    public void Backspace()
    {
        if (IsUnlock() || _stringBuilder.Length == 0) return;
        _stringBuilder.Length--;
        Show();
    }

    public override bool CanUnlock() => string.Equals(_stringBuilder.ToString(), correctValue, StringComparison.Ordinal);

    protected override void OnLoadSaveData(string content)
    {
        _stringBuilder.Append(content);
        Show();
    }

    protected override string GetSaveContent() => _stringBuilder.ToString();

    private void Show() => textMesh.Text = _stringBuilder.ToString();
}
