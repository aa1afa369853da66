using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace QuarnNew;

/// <summary>How far each dialogue group has been read, and which groups each card speaks.</summary>
public class DialogueSaveData() : ProgressSection<DialogueSaveData, DialogueSaveData.Data>(SaveKey)
{
    public const string SaveKey = "DialogueSaveData";

    /// <summary>The index of a disposable group that has been read to its end.</summary>
    public const int Finished = -1;

    /// <summary>The card's disposable group until that is finished, then its basic one; "" for an unknown card.</summary>
    public string GetDialogueGroupIdByCardId(string? cardId)
    {
        if (!TryGetCardRecord(cardId, out var record)) return "";
        if (record.disposableDialogueGroup is { Length: > 0 } disposable)
        {
            if (GetGroupDisplayIndex(disposable) != Finished) return disposable;
            record.disposableDialogueGroup = "";
            SetDirty();
        }

        return record.basicDialogueGroup ?? "";
    }

    public bool TryAppendDialogueGroupToCard(string? cardId, string? groupId)
    {
        if (string.IsNullOrEmpty(cardId) || string.IsNullOrEmpty(groupId) || !TryGetCardRecord(cardId, out var record))
            return false;
        if (record.AppendDialogueGroup(groupId)) SetDirty();
        return true;
    }

    /// <summary>A group that has never been read starts at its first line, and reading it stores that.</summary>
    public int GetGroupDisplayIndex(string groupId) => GetSaveData(groupId).displayIndex;

    public void SetGroupDisplayIndex(string groupId, int displayIndex)
    {
        GetSaveData(groupId).displayIndex = displayIndex;
        SetDirty();
    }

    private DialogueGroupSaveData GetSaveData(string groupId)
    {
        if (Model.Groups.TryGetValue(groupId, out var group)) return group;
        SetDirty();
        return Model.Groups[groupId] = new DialogueGroupSaveData();
    }

    private bool TryGetCardRecord(string? cardId, [NotNullWhen(true)] out DialogueCardSaveData? record)
    {
        cardId ??= "";
        if (Model.CardRecords.TryGetValue(cardId, out record)) return true;

        record = DialogueCardSaveData.Create(cardId);
        if (record is null)
        {
            DebugLogger.LogError("创建 DialogueCardSaveData 失败", cardId);
            return false;
        }

        Model.CardRecords[cardId] = record;
        SetDirty();
        return true;
    }

    /// <summary>The section as it is saved.</summary>
    public class Data
    {
        public readonly Dictionary<string, DialogueGroupSaveData> Groups = [];
        public readonly Dictionary<string, DialogueCardSaveData> CardRecords = [];
    }

    /// <summary>The next line of one group.</summary>
    public class DialogueGroupSaveData
    {
        public int displayIndex;
    }

    /// <summary>The groups of one card: one that repeats, and perhaps one that is spoken once before it.</summary>
    public class DialogueCardSaveData
    {
        public string? basicDialogueGroup;
        public string? disposableDialogueGroup;
        public readonly List<string> previousDialogueGroups = [];

        [JsonConstructor]
        private DialogueCardSaveData() { }

        // Saves hold these two as well; reading ignores them.
        public string? BasicDialogueGroup => basicDialogueGroup;

        public string? DisposableDialogueGroup => disposableDialogueGroup;

        /// <summary>A record with the groups that the card table names; null for a card that it lacks.</summary>
        public static DialogueCardSaveData? Create(string cardId)
        {
            if (CardCfg.Instance.GetDataByID(cardId) is not { } card) return null;
            var record = new DialogueCardSaveData();
            record.AppendDialogueGroup(card.InitialEntryDialogueGroup);
            record.AppendDialogueGroup(card.NormalRoundDialogueGroup);
            return record;
        }

        /// <summary>False for a repeating group that the card has had before: the story does not go back.</summary>
        public bool AppendDialogueGroup(string groupId)
        {
            if (DialogueGroupCfg.Instance.GetData(groupId).Disposable)
            {
                disposableDialogueGroup = groupId;
                return true;
            }

            if (previousDialogueGroups.Contains(groupId)) return false;
            previousDialogueGroups.Add(basicDialogueGroup = groupId);
            return true;
        }
    }
}
