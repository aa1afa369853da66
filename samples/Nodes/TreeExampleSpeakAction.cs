namespace VudIruv.Samples;

/// <summary>An example node that speaks a text in the player's language: it starts localization afresh, logs the text and succeeds.</summary>
public class TreeExampleSpeakAction : BaseTreeAction
{
    public SharedString testItemId = new();
    public string testOption = "";
    public SharedString testLanguageId = new();

    public override TaskState OnUpdate()
    {
        LocalizationManager.Instance.Init(LanguageId.None, LanguageId.None, LanguageId.English);
        Log.Info("某某某说了一段自动翻译的话：" + LocalizationManager.Instance.GetLocalization(testLanguageId.Value));
        TaskSuccess();
        return base.OnUpdate();
    }
}
