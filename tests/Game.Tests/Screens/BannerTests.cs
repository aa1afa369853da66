/*
 * Checks where and when the news banners appear. The first test collects the close button of each
 * card's close-ups, then raises both banners at each screen size and looks for overlaps in screen
 * coordinates. The others cover timing: a find made inside a close-up is held back until it shuts,
 * and a title is complete as soon as its banner opens.
 */
namespace QuarnNew.Tests;

public class BannerTests : GameTest
{
    private static readonly (int Width, int Height)[] Screens = [(1920, 1080), (1280, 720)];

    [Fact]
    public void TheBannersCoverNoCloseButtonOfAnyCloseUp_NorTheButtonsOverTheCard()
    {
        Launch();
        // Buttons are kept as world circles because their card is left before the banners are
        // raised. They are turned into screen rectangles later, once for each display size.
        List<(string Name, Vector2 Center, float Radius)> closeButtons = [];
        foreach (var card in CardCfg.Instance.ConfigList)
        {
            EnterCard(card.ID);
            foreach (var closeUp in Stage.FindComponents<MiniGameRoot>(includeInactive: true))
            {
                var close = closeUp.Transform.Find("Backdrop/Close")!;
                var circle = close.GetComponent<CircleCollider>()!.Bounds.Rect;
                closeButtons.Add(($"{card.ID}/{closeUp.SceneObject.Name}", circle.Center, circle.Width / 2));
            }
        }

        // Without a single button the overlap check below would pass while testing nothing.
        Assert.NotEmpty(closeButtons);
        // The index picks a different piece and achievement for each size, 0 at 1920 and 1 at
        // 1280, since each has to be new to raise its banner.
        foreach (var (news, (width, height)) in Screens.Index())
        {
            Host.SetDisplayMode(width, height, fullScreen: false);
            AchievementPuzzleManager.Instance.PickUp(AchievementPuzzleManager.CorrectIndex[news]);
            Visitor.Social.UnlockAchievement(AchievementCfg.Instance.ConfigList[news].id);
            Advance(1);

            var controls = closeButtons.Select(button => (button.Name, Rect: OnScreen(button.Center, button.Radius)))
                .Concat(new[] { "Menu", "Album", "Settings" }.Select(name => (Name: name, Rect: OnScreen(Find($"MainView/{name}")))));
            Rect[] banners = [OnScreen(Ticket(PuzzlePopWindow.Instance)), OnScreen(Ticket(AchievementPopWindow.Instance))];
            Assert.Empty(controls.Where(control => banners.Any(control.Rect.Overlaps)).Select(control => $"{control.Name} at {width}"));
            Advance(3);
        }
    }

    [Fact]
    public void APieceFoundInACloseUpIsCountedOnceItShuts_AndTheCountGoesWhenOneOpens()
    {
        Launch();
        EnterCard("c1_gate");
        var closeUp = Stage.FindComponent<MiniGameRoot>(includeInactive: true)!;
        closeUp.Show();
        AchievementPuzzleManager.Instance.PickUp(AchievementPuzzleManager.CorrectIndex[0]);
        Advance(1);
        // The piece is already picked up, but its banner has to wait while the close-up is open.
        Assert.False(PuzzlePopWindow.Instance.IsOpen);

        closeUp.Hide();
        StepUntil(() => PuzzlePopWindow.Instance.IsOpen);
        Advance(0.6f);
        closeUp.Show();
        StepUntil(() => !PuzzlePopWindow.Instance.IsOpen, seconds: 1.5f);
    }

    [Fact]
    public void AnAchievementsTitleIsWholeFromTheFirstFrame()
    {
        Launch();
        var row = AchievementCfg.Instance.ConfigList[0];
        Visitor.Social.UnlockAchievement(row.id);
        StepUntil(() => AchievementPopWindow.Instance.IsOpen);
        // One single step and no Advance, so a title that types itself out would be caught
        // incomplete.
        Step();

        Assert.Equal(Visitor.Localization.GetLocalization(row.title), Find<RichLabel>("Ticket/Title").Text);
    }

    private static SceneObject Ticket(WindowBase banner) => banner.transform.Find("Ticket")!.SceneObject;

    private static Rect OnScreen(SceneObject part)
    {
        var rect = part.RectTransform;
        return Rect.Between(rect.LocalToScreen(rect.Rect.Min), rect.LocalToScreen(rect.Rect.Max));
    }

    /// <summary>
    /// Uses the square around the circle: center (2, 1) with radius 0.5 gives the corners (1.5,
    /// 0.5) and (2.5, 1.5), which the scene camera maps to the screen. It needs a scene camera, so
    /// a card must have been entered.
    /// </summary>
    private static Rect OnScreen(Vector2 center, float radius)
    {
        var camera = Visitor.SceneCamera!;
        var (low, high) = (camera.WorldToScreen((center - new Vector2(radius)).XYZ), camera.WorldToScreen((center + new Vector2(radius)).XYZ));
        return Rect.Between(low.XY, high.XY);
    }
}
