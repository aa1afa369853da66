namespace QuarnNew;

/// <summary>The cards that have been gained, and the one that the player is on. Ids match in any letter case.</summary>
public class CardSaveData() : ProgressSection<CardSaveData, CardData>(KEY)
{
    public const string KEY = "Card_Savedata";

    /// <summary>Setting it also gains the card.</summary>
    public string? CurrentCard
    {
        get => Model.currentCard;
        set
        {
            Model.currentCard = value;
            if (value is not null) PickUp(value);
            else SetDirty();
        }
    }

    /// <summary>Marks the section changed even for a card gained before, so that entering a card again is saved.</summary>
    public void PickUp(string id)
    {
        id = id.ToLowerInvariant();
        SetDirty();
        if (IsGained(id)) return;

        Model.UnlockCards.Add(id);
        DebugLogger.Log("#0eff00", "<CardSaveData PickUp Card>", id);
        Visitor.EventCenter.PostEvent(EventConst.PickUpCard, id);
    }

    public bool IsGained(string cardId) => Model.UnlockCards.Contains(cardId, StringComparer.OrdinalIgnoreCase);

    public string[] GetUnlockCards() => [.. Model.UnlockCards];

    /// <summary>The current card stays.</summary>
    public void ClearAllCard()
    {
        Model.UnlockCards.Clear();
        SetDirty();
    }
}

/// <summary>The card section as it is saved.</summary>
public class CardData
{
    public readonly List<string> UnlockCards = [];
    public string? currentCard;
}
