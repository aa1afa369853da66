/*
 * Fills one album entry from its achievement's config row and picks its look by whether that
 * achievement is unlocked. SetData only stores the row, and nothing on the entry changes until
 * Refresh draws it.
 */
namespace QuarnNew;

/// <summary>One achievement in the album. Its eye opens once it is earned.</summary>
public class AchievementItemLogic : PoolComponent
{
    private Image eyeClosed = null!;
    private Image eyeOpened = null!;
    private LocalizationLabel titleLabel = null!;
    private LocalizationLabel contentLabel = null!;
    private AchievementVO _vo = new();

    public void SetData(AchievementVO vo) => _vo = vo;

    public void Refresh()
    {
        // Asked anew at each Refresh, so an achievement earned since the last one gets its open
        // eye and its unlockDesc.
        var isUnlocked = Visitor.Social.IsAchievementUnlocked(_vo.id);
        eyeClosed.SceneObject.SetActive(!isUnlocked);
        eyeOpened.SceneObject.SetActive(isUnlocked);
        titleLabel.ChangeLocalization(_vo.title);
        contentLabel.ChangeLocalization(isUnlocked ? _vo.unlockDesc : _vo.lockDesc);
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        eyeClosed = this.Part<Image>("eyeClose");
        eyeOpened = this.Part<Image>("eyeOpen");
        titleLabel = this.Part<LocalizationLabel>("titleTxt");
        contentLabel = this.Part<LocalizationLabel>("contentTxt");
    }
}
