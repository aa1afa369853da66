namespace QuarnNew;

/// <summary>Types a chapter's closing words, and then returns to the menu.</summary>
public class C3_End : BaseObject
{
    [LocalizeId] public string textId = "";
    public LocalizationLabel textLabel = null!;

    public void PlayText() => textLabel.ChangeLocalization(textId, true, Visitor.Level.BackToMenu);
}
