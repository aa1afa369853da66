namespace VudIruv.Samples;

/// <summary>An example node that speaks a text in the player's language: it starts localization afresh, logs the text and succeeds.</summary>
public class TreeExampleSpeakAction : TreeExampleAction
{
    protected override void Act()
    {
        LocalizationManager.Instance.Init(LanguageId.None, LanguageId.None, LanguageId.English);
        Log.Info("某某某说了一段自动翻译的话：" + LocalizationManager.Instance.GetLocalization(testLanguageId.Value));
    }
}
