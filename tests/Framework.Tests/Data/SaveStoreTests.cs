/*
 * Checks the key-value store behind a save file and the login built on it: the format on disk, the
 * moments of writing, and what becomes of damaged, blocked or misplaced files. Tests of the store
 * alone take one from LoadedStore and compare its file. Tests of the whole start put files in
 * place with Write, then call LogIn, which returns null or the reason it failed. Changes stay in
 * memory until SaveDataNow or for five seconds of game time, so Advance(6) covers one automatic
 * save. Restart quits and starts again.
 */
using System.Globalization;

namespace VudIruv.Tests;

public class SaveStoreTests : SaveTest
{
    [Fact]
    public void The_file_is_plain_json_in_insertion_order_whatever_the_locale()
    {
        var locale = CultureInfo.CurrentCulture;
        // German writes decimals with a comma, so 0.6 in the file shows that numbers do not follow
        // the locale.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            var store = LoadedStore(userId: "u");
            store.SetInt("gone", 1);
            store.SetFloat("volume", 0.6f);
            // The deletion comes before further keys are added because a plain Dictionary would
            // put the next key into the freed place and list on before volume.
            store.DeleteKey("gone");
            store.SetBool("on", true);
            store.SetEnum("language", LanguageId.None);
            // The value looks like a date because some JSON readers turn such text into a date and
            // would not give it back unchanged.
            store.SetString("名", "2025-01-01T00:00:00");
            store.SaveDataNow();

            // Comparing bytes also rules out a byte order mark and an escaped 名. Each key carries
            // the user id as a prefix, a bool is stored as 1 and an enum as its number.
            Assert.Equal("""{"u_volume":"0.6","u_on":"1","u_language":"-1","u_名":"2025-01-01T00:00:00"}"""u8,
                File.ReadAllBytes(PathOf("savedata_u")));
            store = LoadedStore(userId: "u");
            Assert.Equal((0.6f, "2025-01-01T00:00:00"), (store.GetFloat("volume"), store.GetString("名")));
        }
        finally
        {
            // The culture belongs to the thread, and later tests on it would otherwise run in
            // German.
            CultureInfo.CurrentCulture = locale;
        }
    }

    [Fact]
    public void Unreadable_numbers_are_zero_and_missing_ones_the_default()
    {
        // The file starts with a byte order mark, which the load has to accept.
        Write("savedata", "\uFEFF" + """{"word":"abc","comma":"0,6","two":"2"}""");
        var store = LoadedStore();
        // The default of 7 serves only for a missing key. Text that is no number, including 0,6
        // with its comma, gives zero, and 2 counts as true.
        Assert.Equal((0, 0f, 7, true),
            (store.GetInt("word", 7), store.GetFloat("comma", 7), store.GetInt("none", 7), store.GetBool("two")));
    }

    [Fact]
    public void An_enciphered_file_is_standard_des_under_the_configured_key()
    {
        var store = LoadedStore(new BaseSaveSetting { encryptType = EncryptType.DES });
        store.SetFloat("SoundVolume", 0.6f);
        store.SaveDataNow();

        // The expected texts come from "openssl enc -des-cbc" with the default key and vector.
        Assert.Equal("""{"2ikLjUAoyH+NxTGxyCKrwg==":"God8b+U95S0="}""", Read("savedata"));
        Assert.Equal(0.6f, LoadedStore(store.Setting).GetFloat("SoundVolume"));
        store.Setting.encryptKey = "otherkey";
        // Names are enciphered as well as values, so under another key the name looked up matches
        // no entry.
        Assert.False(LoadedStore(store.Setting).HasKey("SoundVolume"));
    }

    [Fact]
    public void Changes_are_written_together_after_five_seconds_of_game_time()
    {
        var store = LoadedStore();
        var saves = 0;
        store.OnSaveSuccessHandle += _ => saves++;
        store.SetInt("a", 1);
        Advance(4.5f);
        store.SetInt("b", 2);
        // At zero scale game time stands still, so these six seconds do not add to the 4.5 and the
        // file stays empty.
        Time.Scale = 0;
        Advance(6);
        Assert.Equal("{}", Read("savedata"));

        Time.Scale = 1;
        // Twelve seconds span two intervals, but the first save takes both values and leaves
        // nothing for a second.
        Advance(12);
        Assert.Equal((1, """{"a":"1","b":"2"}"""), (saves, Read("savedata")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_store_with_nothing_to_save_allocates_nothing_as_frames_go_by(bool control)
    {
        var store = LoadedStore();
        // A whole save interval passes first, so that work left from loading is not counted.
        Advance(6);
        // The control changes a value every frame, to show that the count would notice a save.
        var before = GC.GetAllocatedBytesForCurrentThread();
        // The count covers this thread alone, so tests running beside this one do not disturb it.
        for (var frame = 0; frame < 600; frame++)
        {
            if (control) store.SetInt("a", frame);
            Step();
        }

        Assert.Equal(control, GC.GetAllocatedBytesForCurrentThread() - before > 0);
    }

    [Fact]
    public void Writing_what_the_store_holds_already_is_a_change_that_is_saved_once()
    {
        var store = LoadedStore();
        store.SetInt("a", 1);
        store.SetString("b", "x");
        store.SaveDataNow();
        var saves = 0;
        store.OnSaveSuccessHandle += _ => saves++;

        // Equal values still mark the store as changed, so one save follows, and twenty seconds
        // give room to notice another.
        store.SetInt("a", 1);
        store.SetString("b", "x");
        Advance(20);
        Assert.Equal((1, """{"a":"1","b":"x"}"""), (saves, Read("savedata")));

        store.SetString("b", "y");
        Advance(6);
        Assert.Equal((2, """{"a":"1","b":"y"}"""), (saves, Read("savedata")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Changes_are_written_at_once_when_the_game_goes_into_the_background(bool minimised)
    {
        var store = LoadedStore();
        store.SetInt("a", 1);
        // One second is well short of the five, so the write can only come from the signal.
        Advance(1);
        if (minimised) App.SignalPause(true);
        else App.SignalFocus(false);
        Assert.Equal("""{"a":"1"}""", Read("savedata"));

        // This change is made in the background. Coming back must not write it, as only leaving
        // does.
        store.SetInt("b", 2);
        if (minimised) App.SignalPause(false);
        else App.SignalFocus(true);
        Assert.Equal("""{"a":"1"}""", Read("savedata"));
    }

    [Fact]
    public void A_load_saves_then_raises_its_event_then_calls_back()
    {
        List<string> heard = [];
        var store = new SaveDataForFile("", DataFolder, "savedata");
        Visitor.SaveData.defaultEvent.OnSaveSuccessHandle += _ => heard.Add("saved");
        Visitor.SaveData.defaultEvent.OnReloadHandle += _ => heard.Add("loaded");
        var replaced = Visitor.SaveData.Default = LoadedStore();
        Visitor.SaveData.Default = store;

        // A replaced store no longer reports to defaultEvent, so the one "saved" heard comes from
        // the load below.
        replaced.SaveDataNow();
        store.LoadData(_ => heard.Add("called back"));
        Assert.Equal(["saved", "loaded", "called back"], heard);
    }

    [Fact]
    public void A_failed_write_leaves_the_old_file_and_is_tried_again()
    {
        var store = LoadedStore();
        store.RegisterSubData(Props.Instance);
        var failures = 0;
        store.OnSaveErrorHandle += (_, _) => failures++;
        var block = BlockWrites("savedata");
        Props.Instance.Add("key");
        store.SaveDataNow();
        // The section stays dirty after a failed write, or the next attempt would leave the key
        // out.
        Assert.True(Props.Instance.IsDirty);

        store.SaveSlot("Chapter1", null);
        Advance(6);
        // One failure is the explicit save and the other the automatic attempt; the old file is
        // intact after both.
        Assert.Equal((2, "{}"), (failures, Read("savedata")));
        string? refusal = null;
        // Loading a slot first saves the current progress. As that fails, the load is refused with
        // the reason and the words stay.
        store.LoadSlot("Chapter2", _ => Assert.Fail("loaded"), (_, reason) => refusal = reason);
        Assert.StartsWith("存档保存失败：", refusal);
        Assert.Equal(["key"], Props.Instance.Words);

        block.Delete();
        // Nothing was changed after the failure, so the pending data must be written by a further
        // attempt.
        Advance(5);
        Assert.Contains("key", Read("savedata"));
        Assert.False(store.IsDirty);
    }

    /// <summary>
    /// Blank text and null characters fail without a complaint from the reader. The last two cases
    /// are valid JSON but not an object whose values are all texts, and are refused too.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData(" \n", false)]
    [InlineData("\0\0\0\0", false)]
    [InlineData("""{"Props":"[]",""", true)]
    [InlineData("not json", true)]
    [InlineData("[1]", true)]
    [InlineData("""{"Props":{}}""", true)]
    public void A_damaged_file_fails_the_login_and_is_never_written_over(string text, bool readerComplains)
    {
        Write("savedata", text);
        Assert.StartsWith("存档读取失败:", LogIn());
        if (readerComplains) ExpectError("[Error]");

        // After the failed login an explicit save, the automatic one and the quit each get a
        // chance to write, and none may touch the file or create the settings.
        Visitor.SaveData.SetData("a", 1);
        Visitor.SaveData.SaveNow();
        Advance(6);
        Restart();
        Assert.Equal(text, Read("savedata"));
        Assert.False(File.Exists(PathOf("settings")));
    }

    [Fact]
    public void A_damaged_file_is_not_backed_up_over_the_good_copy_made_earlier_in_the_minute()
    {
        Write("savedata", """{"a":"1"}""");
        Assert.Null(LogIn());
        Restart();
        Write("savedata", "not json");
        Assert.StartsWith("存档读取失败:", LogIn());
        ExpectError("[Error]");

        var backups = Directory.GetFiles($"{DataFolder}/savedatas_backup");
        // Backups are named by the minute. The second login finds the name taken in the same
        // minute and must keep the good copy; Single also rules out a second file.
        Assert.Equal("""{"a":"1"}""", File.ReadAllText(Assert.Single(backups)));
    }

    /// <summary>
    /// Progress that cannot be read stops the login with the path in its reason. Settings are less
    /// vital: the login succeeds and the path appears in a warning.
    /// </summary>
    [Theory]
    [InlineData("savedata", true)]
    [InlineData("settings", false)]
    public void A_folder_in_a_files_place_is_named_and_left_as_it_is(string store, bool isProgress)
    {
        var folder = Directory.CreateDirectory(PathOf(store));
        var path = Path.GetFullPath(PathOf(store));

        var failure = LogIn();
        if (isProgress) Assert.Contains(path, failure);
        else Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(path));
        Assert.Equal(isProgress, failure is not null);

        Visitor.SaveData.Global.SetInt("a", 1);
        Advance(6);
        Restart();
        Assert.True(folder.Exists);
        // GetFiles leaves out the folder itself, so the pattern finds only files a save may have
        // left beside it.
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(path)!, $"{store}.sav*"));
    }

    [Fact]
    public void A_failed_backup_is_logged_and_play_goes_on()
    {
        Write("savedata", """{"Props":"[\"key\"]"}""");
        // A file under the backup folder's name keeps the folder from being created, which makes
        // the backup fail.
        File.WriteAllText($"{DataFolder}/savedatas_backup", "in the way");

        Assert.Null(LogIn());
        Assert.Contains(Logged, entry => entry.Level == LogLevel.Warning && entry.Message.Contains(Path.GetFullPath(PathOf("savedata"))));
        Assert.Equal(["key"], Props.Instance.Words);
        Props.Instance.Add("coin");
        Advance(6);
        Assert.Contains("coin", Read("savedata"));
    }

    [Fact]
    public void Two_minutes_that_share_a_backups_name_keep_both_copies()
    {
        string[] texts = ["""{"a":"1"}""", """{"a":"2"}""", """{"a":"3"}"""];
        // Names join the date parts without leading zeros: 2025, 1, 11, 10, 5 and 2025, 11, 11, 0,
        // 5 both give 2025111105. The second copy therefore gets the suffix _2. The third time is
        // in the same minute as the second, so its text is not backed up.
        DateTimeOffset[] times =
        [
            new(2025, 1, 11, 10, 5, 0, TimeSpan.Zero), new(2025, 11, 11, 0, 5, 0, TimeSpan.Zero),
            new(2025, 11, 11, 0, 5, 30, TimeSpan.Zero),
        ];
        foreach (var (text, time) in texts.Zip(times))
        {
            // The quit may still save, so it has to come before the next text is written.
            Restart();
            Host.SetWallClock(time);
            Write("savedata", text);
            Assert.Null(LogIn());
        }

        // Directory order is not guaranteed. In ordinal order the dot sorts before the underscore,
        // so the plain name comes first.
        Assert.Equal(["savedata_2025111105.sav:" + texts[0], "savedata_2025111105_2.sav:" + texts[1]],
            Directory.GetFiles($"{DataFolder}/savedatas_backup").Order(StringComparer.Ordinal)
                .Select(file => $"{Path.GetFileName(file)}:{File.ReadAllText(file)}"));
    }

    [Fact]
    public void An_unreadable_section_in_the_main_file_does_not_stop_the_start()
    {
        Write("savedata", """{"Props":"[oops","Cards":"[\"gate\"]"}""");
        // This word stands for progress from an earlier game. The unreadable section must end up
        // empty, not keep it.
        Props.Instance.Add("left from before");
        Assert.Null(LogIn());
        ExpectError("Unexpected character");
        Assert.Equal(["gate"], Cards.Instance.Words);
        Assert.Empty(Props.Instance.Words);
    }

    [Fact]
    public void Login_backs_up_the_main_file_and_settings_outlive_a_quit()
    {
        WriteContent("ZunSetting.yaml", "ZunSetting: {gameSetting: {defaultUserId: u1}}");
        // Before the login one store serves as both. Afterwards progress and settings go to files
        // of their own.
        Assert.Same(Visitor.SaveData.Default, Visitor.SaveData.Global);
        LogIn();
        var user = Visitor.UserData;
        Assert.Equal((0.6f, LanguageId.None, EGameChapter.Chapter1), (user.MusicVolume, user.LanguageId, user.CurrentChapter));
        var heardVolume = 0f;
        user.AddListener(EventName.SOUND_VOLUME_CHANGED, () => heardVolume = user.SoundVolume);
        user.SoundVolume = 0.25f;
        user.CurrentChapter = EGameChapter.Chapter3;
        Assert.Equal(0.25f, heardVolume);

        // Nothing has asked for a save, so the quit itself has to write the settings.
        Restart();
        Host.SetWallClock(new DateTimeOffset(2025, 1, 1, 0, 5, 0, TimeSpan.Zero));
        LogIn();
        // Only values that were set appear, so MusicVolume is missing though it reads as 0.6.
        // Chapter3 is stored as its number, 2.
        Assert.Equal("""{"SoundVolume":"0.25","Last_Chapter":"2"}""", Read("settings_u1"));
        // The time 2025, 1, 1, 0, 5 gives 20251105. The first login found no main file to copy, so
        // there is one backup.
        Assert.Equal(["savedata_u1_20251105.sav"], Directory.GetFiles($"{DataFolder}/savedatas_backup").Select(Path.GetFileName));
    }

    [Fact]
    public void The_preference_store_refuses_slots_and_wholesale_deletion()
    {
        Visitor.SaveData.SetData("a", 3);
        // The refusal is only logged, and neither callback may run.
        Visitor.SaveSlot.SaveSlot("Chapter1", null, _ => Assert.Fail("saved"), (_, _) => Assert.Fail("failed"));
        ExpectError("该存档模块不支持槽!");
        Visitor.SaveData.DeleteAllData();
        ExpectError("不允许Preferences删除所有数据");

        Restart();
        // The value survives both the refused deletion and the restart.
        Assert.Equal(3, Visitor.SaveData.GetData("a", 0));
    }
}
