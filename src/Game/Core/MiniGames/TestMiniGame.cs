namespace QuarnNew;

/// <summary>A puzzle that is always ready to be won, for trying out a scene before its real puzzle exists.</summary>
public class TestMiniGame : MiniGame
{
    public override bool CanUnlock() => true;
}
