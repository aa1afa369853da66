namespace VudIruv;

/// <summary>One chapter: where it starts and how it sounds.</summary>
public class ChapterVO
{
    public EGameChapter Chapter;
    public string DefaultCard = "";

    /// <summary>The sound of dialogue groups that name none.</summary>
    public string DialogueAudioId = "";

    /// <summary>The resource paths of the music, one of which is picked at random.</summary>
    public List<string> Bgms = [];
}

/// <summary>The table of chapters, keyed by the chapter's name.</summary>
public class ChapterCfg() : CSVConfig<ChapterVO, ChapterCfg>("Config/Chapter")
{
    protected override ChapterVO OnDecodeCSVHandle(CSVLine data, out string key)
    {
        var chapter = data.GetStringEnum<EGameChapter>("Chapter");
        key = chapter.ToString();
        return new ChapterVO
        {
            Chapter = chapter,
            DefaultCard = data.GetString("DefaultCard"),
            DialogueAudioId = data.GetString("DialogueAudioId"),
            Bgms = ConfigUtil.Parser2List(data.GetString("Bgms")),
        };
    }

    protected override void OnProviderEditorItemHandle(ConfigEditorItem editorItem, ChapterVO vo) =>
        editorItem.displayName = $"{vo.Chapter}_{vo.DefaultCard}".Replace('/', '_');
}
