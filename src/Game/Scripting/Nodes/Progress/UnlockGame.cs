namespace QuarnNew.Nodes;

/// <summary>Unlocks a game id, and fails if it was unlocked already.</summary>
public class UnlockGame : ActionTask
{
    [UnlocksGameId] public SharedString miniGameID = new();

    public override TaskState OnUpdate() => Verdict.Of(Visitor.MiniGame.TryUnlock(miniGameID.Value));
}
