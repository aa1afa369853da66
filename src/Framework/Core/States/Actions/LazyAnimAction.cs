namespace VudIruv;

/// <summary>Idles, and every few seconds fidgets, for as long as its state is current.</summary>
public class LazyAnimAction : SkeletonAction
{
    public string[] idleAnims = [];
    public string[] lazyAnims = [];
    public float randomTimeMin = 3;
    public float randomTimeMax = 5;

    /// <summary>Blends into the first fidget when the player has just caused the state; otherwise it snaps there.</summary>
    public bool keepMixOnEnter = true;

    private int seed;

    public bool HasLazyAnim => lazyAnims.Length > 0;

    protected override void OnEnterHandle()
    {
        if (!HasLazyAnim)
        {
            PlayIdle();
            return;
        }

        seed = Chance.Range(1, 10);
        if ((enterProperty.justUnlock && keepMixOnEnter) || Skeleton?.Tracks is not { } tracks)
        {
            PlayLazy();
            return;
        }

        var mix = tracks.DefaultMix;
        tracks.DefaultMix = 0;
        PlayLazy();
        SkeletonAnimControl.UpdateAnimationImmediately(Skeleton);
        tracks.DefaultMix = mix;
    }

    protected override void OnExitHandle() => CancelCalls(PlayLazy);

    private void PlayLazy()
    {
        if (!HasLazyAnim) return;
        seed++;
        SkeletonAnimControl.PlayAnimation(Skeleton, Pick(lazyAnims), false, Rest);
    }

    private void Rest()
    {
        PlayIdle();
        if (!isEnter) return;
        CancelCalls(PlayLazy);
        CallAfter(Chance.Range(randomTimeMin, randomTimeMax), PlayLazy);
    }

    private void PlayIdle()
    {
        if (idleAnims.Length > 0) SkeletonAnimControl.PlayAnimation(Skeleton, Pick(idleAnims), true);
    }

    private string Pick(string[] names) => names[ZunTool.RandomRange(0, names.Length, seed)];
}
