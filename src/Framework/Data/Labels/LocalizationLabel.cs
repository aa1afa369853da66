namespace VudIruv;

/// <summary>
/// Shows the text of an id, or any text, on its object's label in the language's font. A rich label can type it in.
/// </summary>
public class LocalizationLabel : LocalizeKeyTarget
{
    private const float SecondsPerChineseCharacter = 0.06f;
    private const float SecondsPerLetter = 0.02f;

    /// <summary>Whether the project's own tags are converted first.</summary>
    public bool useRichTag;

    public LabelTextFontType labelTextFontType;
    public Label? label;
    public WorldLabel? text3d;

    /// <summary>The pace of the typing; higher is faster.</summary>
    public float speed = 1;

    public RichLabel? richLabel;

    public string CurrentText => Target?.Text ?? "";

    private ILabel? Target => LabelLookup.Find(this, ref label, ref text3d, ref richLabel);

    public void ChangeLocalization(string? localizationId, bool useEffect = true, Action? onComplete = null) =>
        ChangeText(GetLocalizeText(localizationId), useEffect, onComplete);

    /// <param name="onComplete">Runs when the typing ends, so only on a rich label with the effect.</param>
    public void ChangeText(string? text, bool useEffect = true, Action? onComplete = null)
    {
        if (Target is not { } target) return;
        text = useRichTag ? Visitor.RichTag.CovertText(text) : text ?? "";

        Clear();
        FontModule.VerifyFont(target, labelTextFontType, CurrentLanguage);
        if (useEffect && target is RichLabel) target.TypeOut(text, TypingTime(text)).Then(() => onComplete?.Invoke());
        else target.Text = text;
    }

    /// <summary>Empties the label and abandons any typing.</summary>
    public void Clear()
    {
        (Target as RichLabel).KillTweens();
        Target?.Text = "";
    }

    protected override void OnDoLocalizeHandle(string? primaryText, string? secondaryText) => ChangeText(primaryText);

    private float TypingTime(string text) =>
        (CurrentLanguage == LanguageId.Chinese ? SecondsPerChineseCharacter : SecondsPerLetter) / speed * text.Length;
}
