/*
 * Loads through one request whose callback shows the sprite, so a former picture stays up until
 * then, and cancels it on cleaning or destruction.
 */
namespace QuarnNew;

/// <summary>An image that shows a sprite from the current chapter's folder.</summary>
public class ImageItem : BaseObject
{
    /// <summary>The image on this object when unset.</summary>
    public Image? image;

    private readonly ChapterSpriteRequest cacheLoader = new();

    /// <summary>
    /// Found on first use, so SetPath and Clean need not wait for OnAwake.
    /// </summary>
    private Image Target => image ??= GetComponent<Image>()!;

    public void SetPath(string path, bool isNativeSize) => cacheLoader.Load(path, sprite =>
    {
        Show(sprite, isVisible: true);
        // Sized after the sprite is set, since the size comes from it.
        if (isNativeSize) Target.SizeToSprite();
    });

    public void Clean()
    {
        Show(null, isVisible: false);
        cacheLoader.Cancel();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        image ??= GetComponent<Image>();
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        cacheLoader.Cancel();
    }

    private void Show(Sprite? sprite, bool isVisible) => (Target.Sprite, Target.Enabled) = (sprite, isVisible);
}
