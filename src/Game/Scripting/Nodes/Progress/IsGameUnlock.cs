namespace QuarnNew.Nodes;

/// <summary>Whether a game id is unlocked.</summary>
public class IsGameUnlock : ConditionalTask
{
    [GameId] public SharedString miniGameID = new();

    public override TaskState OnUpdate() => Verdict.Of(Visitor.MiniGame.IsUnlock(miniGameID.Value));
}
