/*
 * Drives a skeleton in the world and adds sorting to what the base controller offers. A new
 * skeleton enters through SkAnim, which calls the base's steps before and after the swap. When a
 * skeleton reports that it was rebuilt, Rehook is given a way to run its hook that waits for the
 * end of the frame.
 */
using System.Collections;

namespace VudIruv;

/// <summary>The controller of a skeleton in the world.</summary>
public class SKAnimCtl : BaseSkCtl
{
    private readonly Renderer? meshRender;
    private Skeleton? skAnim;

    public SKAnimCtl(Skeleton? skAnim)
    {
        meshRender = skAnim;
        // Goes through the property, not the field, so that AnimationChangedAfter runs for the
        // first skeleton too. A null equals the unset field and returns early.
        SkAnim = skAnim;
    }

    public Skeleton? SkAnim
    {
        get => skAnim;
        set
        {
            if (skAnim == value) return;
            AnimationChangedBefore();
            skAnim = value;
            AnimationChangedAfter();
        }
    }

    public override ISkeleton? SkeletonComponent => skAnim;

    public override void OnPlayAnimation(string animName, bool isLoop, Action? complete)
    {
        SetAnimOnComplete(0, animName, complete);
        if (skAnim is null) return;
        skAnim.Loop = isLoop;
        skAnim.Play(animName);
    }

    public void UpdateSortingLayer(string? sortingLayer)
    {
        if (!string.IsNullOrEmpty(sortingLayer)) meshRender?.SortingLayer = sortingLayer;
    }

    public void UpdateSortingLayer(string? sortingLayer, int sortingOrder)
    {
        UpdateSortingLayer(sortingLayer);
        UpdateSortingOrder(sortingOrder);
    }

    public void UpdateSortingOrder(int sortingOrder) => meshRender?.SortingOrder = sortingOrder;

    protected override void OnAddRebuildEvent() => SkeletonComponent?.Rebuilt += HandleAnimReset;

    protected override void OnRemoveRebuildEvent() => SkeletonComponent?.Rebuilt -= HandleAnimReset;

    private static IEnumerator AtEndOfFrame(Action action)
    {
        yield return Wait.EndOfFrame();
        action();
    }

    /// <summary>
    /// The hook needs Visitor's Driver to carry the coroutine; while there is no Driver, it does
    /// not run.
    /// </summary>
    private void HandleAnimReset(ISkeleton skeleton) =>
        Rehook(static hook => Visitor.Driver?.StartOneCoroutine(AtEndOfFrame(hook)));
}
