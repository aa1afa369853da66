namespace QuarnNew;

/// <summary>One owner's interest in a chapter's sprite. The loader is shared, so cancelling only stops listening.</summary>
internal sealed class ChapterSpriteRequest
{
    private EventProcess? _pending;

    /// <summary>Replaces any earlier request. The sprite is null when it is missing.</summary>
    public void Load(string path, Action<Sprite?> apply)
    {
        Cancel();
        var loader = Visitor.Loader.LoadChapterResource<Sprite>(path);
        if (loader.IsFinished) apply(loader.Asset);
        else _pending = new EventProcess(loader, EventName.COMPLETE, () => apply(loader.Asset));
    }

    public void Cancel()
    {
        _pending?.Destroy();
        _pending = null;
    }
}
