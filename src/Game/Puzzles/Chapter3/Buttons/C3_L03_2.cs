using System.Globalization;

namespace QuarnNew;

/// <summary>A button that unlocks a chain of other game ids, the next one at each press, and remembers how far it has come.</summary>
public class C3_L03_2 : SavableMiniGame
{
    /// <summary>In the order they unlock.</summary>
    [UnlocksGameId] public string[] miniGameIds = [];

    /// <summary>How many of the ids this button has unlocked.</summary>
    private int _saveDate;

    public override string SaveKey => "C3_L03_2";

    [BoundInContent]
    public void OnClick()
    {
        if (IsUnlock() || _saveDate < 0) return;

        // An id recorded already (the chain's place lost, or the puzzle put back as new) is passed over, so the chain never sticks.
        while (_saveDate < miniGameIds.Length && Visitor.MiniGame.IsUnlock(miniGameIds[_saveDate])) _saveDate++;
        if (_saveDate >= miniGameIds.Length) return;

        var id = miniGameIds[_saveDate];
        if (!Visitor.MiniGame.TryUnlock(id)) return;
        _saveDate++;

        // Each id that the chain reaches says its own line, as a puzzle does when it is won.
        Feedback.Say(GameIdCfg.Instance.GetData(id).FinishDialogueGroup);

        // Stored now, not only on leaving: the id is recorded already, and a chain that lost its place in a crash would stop at
        // that id for good.
        SaveInput();
    }

    /// <summary>Always true; but the button never unlocks its own id.</summary>
    public override bool CanUnlock() => true;

    protected override void OnLoadSaveData(string content) =>
        _saveDate = int.TryParse(content, NumberStyles.Integer, CultureInfo.InvariantCulture, out var saved) ? saved : 0;

    protected override string GetSaveContent() => _saveDate.ToString(CultureInfo.InvariantCulture);
}
