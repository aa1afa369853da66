namespace Offcuts.Workbench;

/// <summary>
/// What the player has gained in the chapter that is loaded: cards, props, game ids and pieces of the photograph. None of it
/// is taken away again, so that a save can be set against what a run held at each moment.
/// </summary>
internal static class Progress
{
    public static SortedSet<string> Now()
    {
        SortedSet<string> gained = new(StringComparer.Ordinal);
        foreach (var card in CardSaveData.Instance.GetUnlockCards()) gained.Add($"card {card}");
        foreach (var prop in PropCfg.Instance.ConfigList.Select(prop => prop.ID))
        {
            if (Visitor.PropMgr.HavePickedProp(prop)) gained.Add($"prop {prop}");
        }

        var ids = GameIdCfg.Instance.ConfigList.Select(id => id.ID)
            .Concat(PropCfg.Instance.ConfigList.Select(prop => PropManager.GetPropMatchGameId(prop.ID)));
        foreach (var id in ids.Where(Visitor.MiniGame.IsUnlock)) gained.Add($"id {id}");
        foreach (var piece in AchievementPuzzleManager.CorrectIndex.Select(piece => piece.ToString()))
        {
            if (AchievementPuzzleSaveData.Instance.ContainsPuzzle(piece)) gained.Add($"piece {piece}");
        }

        return gained;
    }
}
