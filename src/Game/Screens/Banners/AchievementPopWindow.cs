/*
 * Supplies the achievement banner's bar and contents, while BannerWindow queues and slides them.
 * Fill runs at an entry's own turn, so the feedback plays with its banner and not when it was
 * queued.
 */
namespace QuarnNew;

/// <summary>The banner for an achievement that has just been earned.</summary>
public class AchievementPopWindow : BannerWindow<AchievementVO>
{
    private AchievementBar _achievementBar = null!;

    public static AchievementPopWindow Instance => Visitor.Logic.Singleton<AchievementPopWindow>("UI/AchievementPopWindow");

    public void ShowAchievement(AchievementVO vo) => Announce(vo);

    protected override RectTransform BindBar() => (_achievementBar = this.Part<AchievementBar>("AchievementBar")).RectTransform;

    protected override void Fill(AchievementVO news)
    {
        _achievementBar.SetLabel(news.title);
        Feedback.Play("Achievement");
    }
}
