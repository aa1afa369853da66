namespace QuarnNew;

/// <summary>The ticket that shows an earned achievement's title.</summary>
public class AchievementBar : BaseObject
{
    private LocalizationLabel _localizationLabel = null!;

    // A banner is gone in three seconds, so its title is shown whole rather than typed.
    public void SetLabel(string key) => _localizationLabel.ChangeLocalization(key, useEffect: false);

    protected override void OnAwake()
    {
        base.OnAwake();
        _localizationLabel = this.Part<LocalizationLabel>("titleLabel");
    }
}
