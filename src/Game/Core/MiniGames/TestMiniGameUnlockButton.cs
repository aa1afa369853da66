namespace QuarnNew;

/// <summary>Wins the puzzle above it with one click, for trying out a scene.</summary>
public class TestMiniGameUnlockButton : Clickable
{
    private MiniGame? _miniGame;

    protected override void OnStart()
    {
        base.OnStart();
        _miniGame = GetComponentInParent<MiniGame>();
        if (_miniGame is null || _miniGame.IsUnlock()) SceneObject.SetActive(false);
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (_miniGame is null) return;
        _miniGame.Unlock();
        SceneObject.SetActive(false);
    }
}
