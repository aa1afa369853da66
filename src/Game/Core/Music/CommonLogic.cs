/*
 * Waits until Visitor is ready, then listens for view changes and finished level loads. A view
 * change picks the music anew: the opening and menu views by audio id, any other by a resource
 * path, which is the scene's override or else a random track of the chapter. That track is cached,
 * so moving between views within a level does not draw another, while entering a level does.
 * Disabling stops both the wait and the listening.
 */
using System.Collections;

namespace QuarnNew;

/// <summary>Chooses the music by the current view and scene, and plays a card's entry sound when it has come in.</summary>
public class CommonLogic : BaseObject
{
    private const float FadeTime = 0.3f;

    [AudioId] public string openingMusicId = "";
    [AudioId] public string menuMusicId = "";
    public List<LevelMusicPathOverride> levelMusicPathOverrides = [];

    private EGameChapter _cachedLevelMusicChapter;
    private string _cachedLevelMusicPath = "";
    private Routine? _setUp;

    protected override void OnEnableHandle()
    {
        base.OnEnableHandle();
        _setUp = StartRoutine(ListenWhenReady());
    }

    protected override void OnDisableHandle()
    {
        base.OnDisableHandle();
        // Ends a wait that is still going on, so that it cannot add the listeners after their
        // removal here.
        _setUp?.Stop();
        Visitor.View?.RemoveListener(EventName.CHANGED, UpdateMusic);
        Visitor.Level?.RemoveListener(LevelEvent.OnLoadLevelComplete_AfterFade, OnLevelEntered);
    }

    private IEnumerator ListenWhenReady()
    {
        while (!Visitor.IsReady) yield return null;
        Visitor.View.AddListener(EventName.CHANGED, UpdateMusic);
        Visitor.Level.AddListener(LevelEvent.OnLoadLevelComplete_AfterFade, OnLevelEntered);
        // A view may have been shown before listening began, so the music is chosen once without
        // an event.
        UpdateMusic();
    }

    private void OnLevelEntered()
    {
        PlayLevelEnterSound();
        // Must come before UpdateMusic, which would otherwise find the old track in the cache.
        UpdateMusicCache(forceRefresh: true);
        UpdateMusic();
    }

    private void UpdateMusic()
    {
        // Compared by instance: a view whose template is still loading does not know its partner's type yet.
        var view = Visitor.View.CurrentView;
        if (view == OpeningView_C1.Instance) ChangeMusic(openingMusicId, isPath: false);
        else if (view == MenuView.Instance) ChangeMusic(menuMusicId, isPath: false);
        else ChangeMusic(GetLevelMusicPath(), isPath: true);
    }

    private static void ChangeMusic(string musicIdOrPath, bool isPath)
    {
        // An empty id or path leaves the music as it is, and so does a path without a clip.
        if (musicIdOrPath == "") return;
        if (!isPath) Visitor.Audio.Music.FadeChangeBgm(musicIdOrPath, FadeTime);
        else if (Visitor.Audio.RawGetter.GetClipByResPath(musicIdOrPath) is { } clip)
            Visitor.Audio.Music.FadeChangeBgm(clip, FadeTime);
    }

    private string GetLevelMusicPath() => GetOverrideLevelMusicPath() ?? GetLevelMusicPathByChapter();

    /// <summary>
    /// The first entry for the scene that has a path wins; one with an empty path is passed over,
    /// and null falls back to the chapter's track.
    /// </summary>
    private string? GetOverrideLevelMusicPath() =>
        levelMusicPathOverrides.Find(each => each.levelName == Visitor.Level.CurrentSceneName && each.musicPath != "")?.musicPath;

    private string GetLevelMusicPathByChapter()
    {
        UpdateMusicCache(forceRefresh: false);
        return _cachedLevelMusicPath;
    }

    private void UpdateMusicCache(bool forceRefresh)
    {
        var chapter = Visitor.UserData.CurrentChapter;
        // An empty path counts as not cached, so a chapter without tracks is looked up again each
        // time.
        if (forceRefresh || chapter != _cachedLevelMusicChapter || _cachedLevelMusicPath == "")
            (_cachedLevelMusicChapter, _cachedLevelMusicPath) = (chapter, GetRandomChapterBgm(chapter));
    }

    private static string GetRandomChapterBgm(EGameChapter chapter)
    {
        var tracks = ChapterCfg.Instance.GetData(chapter.ToString()).Bgms.FindAll(path => !string.IsNullOrEmpty(path));
        return tracks.Count == 0 ? "" : tracks[Chance.Range(0, tracks.Count)];
    }

    private static void PlayLevelEnterSound()
    {
        if (CardCfg.Instance.GetDataBySceneName(Visitor.Level.CurrentSceneName) is { EnterSound: not "" } card
            && Visitor.Audio.RawGetter.GetClipByResPath(card.EnterSound) is { } clip)
        {
            Visitor.Audio.Sound.Play(clip);
        }
    }
}

/// <summary>A scene that has music of its own, given by its resource path.</summary>
public class LevelMusicPathOverride
{
    [SceneName] public string levelName = "";
    public string musicPath = "";
}
