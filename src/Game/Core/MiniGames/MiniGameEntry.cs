/*
 * Opens a close-up on a click and, if so set, hides itself once that close-up's puzzle is won.
 */
namespace QuarnNew;

/// <summary>What the player taps to open a close-up.</summary>
public class MiniGameEntry : Clickable
{
    public MiniGameRoot miniGameRoot = null!;
    public bool hideIfGameUnlocked;

    public void ShowGame() => miniGameRoot.Show();

    protected override void OnClick() => ShowGame();

    protected override void OnStart()
    {
        base.OnStart();
        if (!hideIfGameUnlocked || miniGameRoot.miniGame is not { } game) return;

        // Covers a puzzle won before listening began; later calls may concern another puzzle,
        // hence the test inside.
        HideIfWon("");
        this.ListenForUnlocks(HideIfWon);

        void HideIfWon(string _)
        {
            if (game.IsUnlock()) SceneObject.SetActive(false);
        }
    }
}
