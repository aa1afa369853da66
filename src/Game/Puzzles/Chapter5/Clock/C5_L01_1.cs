using System.Globalization;

namespace QuarnNew;

/// <summary>
/// A four-digit clock. Setting it to a listed time unlocks that time's game id, which opens something elsewhere in the
/// chapter; the clock itself is never solved.
/// </summary>
public class C5_L01_1 : SavableMiniGame
{
    /// <summary>The minutes of a day.</summary>
    public const int MaxTime = 1440;

    /// <summary>Hour tens, hour units, minute tens, minute units.</summary>
    public C5_L01_1_Item[] items = [];
    public List<Record> records = [];

    /// <summary>If given, a hand that goes round clockwise once in twelve hours, from the top at midnight and at noon.</summary>
    public Transform? hand;

    /// <summary>Played when a press unlocks a record's id for the first time.</summary>
    [AudioId] public string rightAudio = "";
    [AudioId] public string clickedAudioId = "";

    /// <summary>Minutes since midnight.</summary>
    private int _currentTime;

    /// <summary>Where the time is kept; the cards' seas read it there.</summary>
    public const string Key = "C5_L01_1";

    public override string SaveKey => Key;

    public override bool CanUnlock() => false;

    public void OnHandleClick(C5_L01_1_Handle handle)
    {
        Feedback.Play(clickedAudioId);
        var time = _currentTime + handle.timeModified;
        _currentTime = Math.Clamp(time - (int)MathF.Floor(time / (float)MaxTime) * MaxTime, 0, MaxTime);
        DisplayTime();
        SaveInput();
        CheckTime();
    }

    public void DisplayTime()
    {
        var time = _currentTime;
        items[0].SetValue(time / 600);
        items[1].SetValue((time / 60) - (time / 600 * 10));
        items[2].SetValue(time % 60 / 10);
        items[3].SetValue(time % 10);
        hand?.SetLocalAngleZ(-time % 720 * 0.5f);
    }

    /// <summary>Only the first record of the time counts, so two records of one time unlock one id.</summary>
    public void CheckTime()
    {
        if (records.Find(record => record.Time == _currentTime) is not { } found) return;
        if (Visitor.MiniGame.TryUnlock(found.gameId)) Feedback.Play(rightAudio);
    }

    protected override void OnLoadSaveData(string content)
    {
        _currentTime = 0;
        if (content != "" && !int.TryParse(content, NumberStyles.None, CultureInfo.InvariantCulture, out _currentTime))
            Log.Warning($"The clock's saved time \"{content}\" cannot be read, so it shows midnight.");
        if (_currentTime >= MaxTime) _currentTime = 0;
        DisplayTime();
    }

    protected override string GetSaveContent() => _currentTime.ToString(CultureInfo.InvariantCulture);

    /// <summary>A time of day, and the game id it opens.</summary>
    public class Record
    {
        public int hour;
        public int minute;
        [UnlocksGameId] public string gameId = "";

        public int Time => (hour * 60) + minute;
    }
}
