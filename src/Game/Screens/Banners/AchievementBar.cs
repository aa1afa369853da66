namespace QuarnNew;

/// <summary>The ticket on which an earned achievement's title is typed.</summary>
public class AchievementBar : BaseObject
{
    private LocalizationLabel _localizationLabel = null!;

    public void SetLabel(string key) => _localizationLabel.ChangeLocalization(key);

    protected override void OnAwake()
    {
        base.OnAwake();
        _localizationLabel = this.Part<LocalizationLabel>("titleLabel");
    }
}
