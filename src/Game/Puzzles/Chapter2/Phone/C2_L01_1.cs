using System.Diagnostics.CodeAnalysis;

namespace QuarnNew;

/// <summary>
/// A telephone. A number from the address book, when called, plays its record's animation and unlocks the record's game id,
/// which opens things elsewhere; any other number fails and clears the display. It never solves itself.
/// </summary>
public class C2_L01_1 : SavableMiniGame
{
    public LocalizationLabel phoneNumberLabel = null!;
    public List<AddressRecord> addressList = [];
    public int maxPhoneNumberLength = 11;
    [AudioId] public string clickAudioID = "";
    [AudioId] public string successAudioID = "";
    [AudioId] public string failAudioID = "";
    public ZunPlayTween? failEffect;

    /// <summary>A call's animation or failure effect is running; keys wait for it.</summary>
    [NotAuthored] public bool isOnEffect;

    private readonly string _saveKey;
    private readonly Action _onFailFinished;
    private SaveData _data = new();

    public C2_L01_1()
    {
        _saveKey = "C2_L01_1";
        _onFailFinished = OnCallingFailFinishedHandle;
    }

    public override string SaveKey => _saveKey;

    public override bool CanUnlock() => false;

    // Bound to the keys in content: "0" to "9", "*" to clear and "#" to call.
    [BoundInContent]
    public void PhoneButtonInput(string key)
    {
        if (isOnEffect) return;
        Feedback.Play(clickAudioID);
        if (AllUnlocked()) return;
        switch (key)
        {
            case "#": TryCallingPhoneNumber(); break;
            case "*": ClearPhoneNumber(); break;
            case [>= '0' and <= '9']: AppendPhoneDigit(key); break;
        }
    }

    public void AppendPhoneDigit(string digit)
    {
        if (_data.PhoneNumber.Length >= maxPhoneNumberLength) return;
        _data.PhoneNumber += digit;
        RefreshPhoneNumberLabel(_data.PhoneNumber);
        SaveInput();
    }

    public void ClearPhoneNumber()
    {
        _data.PhoneNumber = "";
        RefreshPhoneNumberLabel(_data.PhoneNumber);
        SaveInput();
    }

    public void TryCallingPhoneNumber()
    {
        if (SearchAddressByPhoneNumber(_data.PhoneNumber, out var record))
        {
            if (record.unlockAnim.IsAlive())
            {
                isOnEffect = true;
                ClearPhoneNumber();
                if (!record.unlockGameIdAfterAnim) UnlockAddressRecordGameId(record);
                record.unlockAnim.Play(() => OnCallingSuccessFinishedHandle(record));
                Feedback.Play(successAudioID);
                return;
            }

            // With no animation to wait for, an id that is not kept for its end is unlocked now.
            if (!record.unlockGameIdAfterAnim) UnlockAddressRecordGameId(record);
            OnCallingSuccessFinishedHandle(record);
            return;
        }

        if (failEffect.IsAlive())
        {
            isOnEffect = true;
            failEffect.AddOnFinished(_onFailFinished);
            failEffect.PlayForward();
            Feedback.Play(failAudioID);
            return;
        }

        OnCallingFailFinishedHandle();
    }

    /// <summary>The first record of the number, unless this keypad has unlocked that number's id already.</summary>
    public bool SearchAddressByPhoneNumber(string phoneNumber, [NotNullWhen(true)] out AddressRecord? record)
    {
        record = null;
        if (_data.UnlockAddress.Contains(phoneNumber)) return false;
        record = addressList.Find(entry => entry.address == phoneNumber);
        return record is not null;
    }

    public void UnlockAddressRecordGameId(AddressRecord record)
    {
        if (!Visitor.MiniGame.TryUnlock(record.gameID)) return;
        _data.UnlockAddress.Add(record.address);
        SaveInput();
        Feedback.Play(record.audioId != "" ? record.audioId : audioId);
    }

    public void OnCallingSuccessFinishedHandle(AddressRecord record)
    {
        isOnEffect = false;
        if (record.unlockGameIdAfterAnim) UnlockAddressRecordGameId(record);
    }

    public void OnCallingFailFinishedHandle()
    {
        isOnEffect = false;
        failEffect.OrNull()?.RemoveOnFinished(_onFailFinished);
        ClearPhoneNumber();
    }

    public void RefreshPhoneNumberLabel(string text) => phoneNumberLabel.ChangeText(text, false);

    protected override void OnLoadSaveData(string content)
    {
        _data = SavedInput.Read<SaveData>(content) ?? new SaveData();
        phoneNumberLabel.ChangeText(_data.PhoneNumber, true);
    }

    protected override string GetSaveContent() => JsonUtil.ToJson(_data);

    // Read from the game's record, so ids unlocked by other means also end the keypad's work.
    private bool AllUnlocked()
    {
        foreach (var record in addressList)
        {
            if (!Visitor.MiniGame.IsUnlock(record.gameID)) return false;
        }

        return true;
    }

    /// <summary>A number of the address book, the id it unlocks, and how the call looks and sounds.</summary>
    public class AddressRecord
    {
        public string address = "";
        [UnlocksGameId] public string gameID = "";

        /// <summary>Played on the unlock; "" for the puzzle's own success sound.</summary>
        [AudioId] public string audioId = "";
        public SkAnimPlayer? unlockAnim;

        /// <summary>Unlocks when the animation ends rather than when it starts.</summary>
        public bool unlockGameIdAfterAnim;

        public static List<DropdownItem> GameIdList => GameUtility.GameIds;
    }

    /// <summary>The numbers whose ids this keypad unlocked, and the number on the display.</summary>
    public class SaveData
    {
        public List<string> UnlockAddress = [];
        public string PhoneNumber = "";
    }
}
