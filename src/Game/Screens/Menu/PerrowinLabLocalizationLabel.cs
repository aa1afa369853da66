/*
 * Plays a looping skeleton animation that depends on the current language. Each localization
 * update calls ResetAnim, which picks one of two name lists, and StartAnim plays the first name in
 * it.
 */
namespace QuarnNew;

/// <summary>The game's logo: a skeleton with one animation for Chinese and another for every other language.</summary>
public class PerrowinLabLocalizationLabel : LocalizeTarget
{
    private readonly List<string> _chineseAnim = ["ms", "ms2"];
    private readonly List<string> _otherAnim = ["is", "is2"];
    private List<string> _animArr = [];
    private SkeletonImage _anim = null!;
    private SkGraphicCtl _ctl = null!;

    public void ResetAnim(bool isChinese)
    {
        _animArr = isChinese ? _chineseAnim : _otherAnim;
        StartAnim();
    }

    /// <summary>
    /// Needs a list from ResetAnim first: _animArr starts out empty, and index 0 would throw.
    /// </summary>
    public void StartAnim() => _ctl.PlayAnimation(_animArr[0], true);

    protected override void OnAwake()
    {
        base.OnAwake();
        _anim = GetComponent<SkeletonImage>()!;
        _ctl = new SkGraphicCtl(_anim);
    }

    protected override void OnLocalizeUpdateHandle()
    {
        base.OnLocalizeUpdateHandle();
        ResetAnim(CurrentLanguage == LanguageId.Chinese);
    }

    protected override void OnDestroyHandle()
    {
        base.OnDestroyHandle();
        _ctl.Destroy();
    }
}
