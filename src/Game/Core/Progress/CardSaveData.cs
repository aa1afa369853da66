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
            if (value != Model.currentCard)
            {
                Model.currentCard = value;
                SetDirty();
            }

            if (value is not null) PickUp(value);
        }
    }

    /// <summary>A card that has been gained already changes nothing, and costs no save.</summary>
    public void PickUp(string id)
    {
        id = id.ToLowerInvariant();
        if (IsGained(id)) return;

        Model.UnlockCards.Add(id);
        SetDirty();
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
