/*
 * Fades a page through its CanvasGroup and switches its object on before a fade in and off after a
 * fade out.
 */
namespace QuarnNew;

/// <summary>A page of the <see cref="AchievementWindow"/>. A new fade replaces one that is running.</summary>
public abstract class AlbumPage : ZunComponent
{
    private CanvasGroup _canvasGroup = null!;

    public void FadeIn(float duration)
    {
        _canvasGroup.KillTweens();
        (_canvasGroup.Alpha, _canvasGroup.BlocksHits) = (0, true);
        Asset!.SetActive(true);
        _canvasGroup.FadeTo(1, duration);
    }

    public void FadeOut(float duration)
    {
        _canvasGroup.KillTweens();
        // Clicks stop as soon as the fade starts, while the object stays active until the fade
        // ends.
        _canvasGroup.BlocksHits = false;
        _canvasGroup.FadeTo(0, duration).Then(() => Asset!.SetActive(false));
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        _canvasGroup = GetComponent<CanvasGroup>()!;
    }
}
