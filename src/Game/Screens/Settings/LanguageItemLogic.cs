namespace QuarnNew;

/// <summary>Ties one <see cref="LanguageItem"/> to its row of the language table and to the player's choice.</summary>
public class LanguageItemLogic(LanguageId languageId, LanguageVO vo) : ZunComponent
{
    public static readonly string LanguageIconRootPath = "Icon/Localize";

    private readonly LanguageId _languageId = languageId;
    private readonly LanguageVO _vo = vo;
    private LanguageItem _target = null!;

    public void Refresh() => _target.SetSelected(Visitor.UserData.LanguageId == _languageId);

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _target = GetComponent<LanguageItem>()!;
        _target.AddClickListener(OnItemClick);
        _target.SetIcon($"{LanguageIconRootPath}/{_vo.file}").Forget();
        _target.SetDisplayName(_vo.displayName);
        Refresh();
    }

    private void OnItemClick()
    {
        try
        {
            Visitor.UserData.LanguageId = _languageId;
        }
        catch (Exception error)
        {
            Log.Warning($"Could not change the language to {_languageId}: {error.Message}");
            Visitor.UserData.LanguageId = LanguageId.Chinese;
        }
    }
}
