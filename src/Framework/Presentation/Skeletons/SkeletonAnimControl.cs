/*
 * Keeps one SkeletonEntity per skeleton, so that triggers and other callers act on the same
 * controller. Calls that act on a skeleton go through ControllerOf, which creates the entry on
 * first use, and have no effect for null or an unsupported kind of skeleton. Remove and Clear
 * destroy what was created. The questions about animations, skins, events and bones read the asset
 * and leave the table alone.
 */
namespace VudIruv;

/// <summary>
/// The registry through which all users of a skeleton share one controller, and questions about what a skeleton's asset holds.
/// An entry stays until it is removed.
/// </summary>
public static class SkeletonAnimControl
{
    /// <summary>
    /// An unsupported skeleton gets an entry too, with a null Controller, so its error is logged
    /// when the entry is made and not on each call.
    /// </summary>
    private static readonly Dictionary<ISkeleton, SkeletonEntity> animCtlTable = [];

    static SkeletonAnimControl() => ProcessState.OnReset(animCtlTable.Clear);

    public static SkeletonEntity? GetOrCreateAnimCtl(ISkeleton? skeleton) => skeleton is null
        ? null
        : animCtlTable.GetValueOrDefault(skeleton) ?? (animCtlTable[skeleton] = new SkeletonEntity(skeleton));

    /// <returns>False, having done nothing, when that animation is the current one already, even if it has finished.</returns>
    public static bool PlayAnimation(ISkeleton? skeleton, string animName, bool isLoop, Action? complete = null)
    {
        // If "run" is current, asking for "run" again returns false and drops the new callback and
        // loop flag, while "walk" goes through. A missing controller also gives false.
        if (ControllerOf(skeleton) is not { } controller || controller.AnimationName == animName) return false;
        controller.OnPlayAnimation(animName, isLoop, complete);
        return true;
    }

    public static void ReloadAnimation(ISkeleton? skeleton, SkeletonAsset? asset = null) => ControllerOf(skeleton)?.Reset(asset);

    public static void UpdateAnimationImmediately(ISkeleton? skeleton) => ControllerOf(skeleton)?.UpdateImmediately();

    public static void ClearTrack(ISkeleton? skeleton, int trackIndex) => ControllerOf(skeleton)?.ClearTrack(trackIndex);

    public static void ClearTracks(ISkeleton? skeleton) => ControllerOf(skeleton)?.ClearTracks();

    /// <summary>
    /// Even this read creates the entry when there is none. A result of 0 can mean a mix of 0 or no
    /// controller.
    /// </summary>
    public static float GetDefaultMix(ISkeleton? skeleton) => ControllerOf(skeleton)?.DefaultMix ?? 0;

    public static void SetDefaultMix(ISkeleton? skeleton, float duration) => ControllerOf(skeleton)?.DefaultMix = duration;

    public static void ChangeSkin(ISkeleton? skeleton, string skin) => ControllerOf(skeleton)?.ChangeSkin(skin);

    public static void SetMix(ISkeleton? skeleton, string fromName, string toName, float duration) =>
        ControllerOf(skeleton)?.SetMix(fromName, toName, duration);

    /// <summary>
    /// Sorting exists on SKAnimCtl only; for a skeleton in the UI the cast gives null and the call
    /// is dropped silently.
    /// </summary>
    public static void UpdateAnimationSorting(ISkeleton? skeleton, string sortingLayer) =>
        (ControllerOf(skeleton) as SKAnimCtl)?.UpdateSortingLayer(sortingLayer);

    public static void UpdateAnimationSorting(ISkeleton? skeleton, string sortingLayer, int sortingOrder) =>
        (ControllerOf(skeleton) as SKAnimCtl)?.UpdateSortingLayer(sortingLayer, sortingOrder);

    public static void Remove(ISkeleton? skeleton)
    {
        // Looks in the table directly, because ControllerOf would create an entity just to destroy
        // it. The entry is shared, so this ends it for all users, and the next call for the
        // skeleton builds a new one.
        if (skeleton is not null && animCtlTable.Remove(skeleton, out var entity)) entity.Destroy();
    }

    public static void Clear()
    {
        // Destroy must not lead to a new entry here, since adding to a dictionary while it is
        // enumerated makes the loop throw.
        foreach (var entity in animCtlTable.Values) entity.Destroy();
        animCtlTable.Clear();
    }

    /// <summary>
    /// Null means no asset, while an asset without animations gives an empty array.
    /// </summary>
    public static string[]? GetSkeletonAnimations(SkeletonAsset? asset) => asset?.Animations.Select(each => each.Name).ToArray();

    public static string[]? GetSkeletonAnimations(ISkeleton? skeleton) => GetSkeletonAnimations(skeleton?.Asset);

    public static bool HasSkeletonAnimation(SkeletonAsset? asset, string? name) => asset?.FindAnimation(name) is not null;

    public static bool HasSkeletonAnimation(ISkeleton? skeleton, string? name) => HasSkeletonAnimation(skeleton?.Asset, name);

    public static string[]? GetSkeletonSkinNames(SkeletonAsset? asset) => asset?.Skins.Select(skin => skin.Name).ToArray();

    public static string[]? GetSkeletonSkinNames(ISkeleton? skeleton) => GetSkeletonSkinNames(skeleton?.Asset);

    /// <summary>An animation keeps all its events on one timeline, so there is at most one.</summary>
    public static List<IReadOnlyList<Cue>> GetAnimationEventTimeLines(SkeletonAsset? asset, string animationName) =>
        asset?.FindAnimation(animationName)?.Cues is { Count: > 0 } cues ? [cues] : [];

    /// <inheritdoc cref="GetAnimationEventTimeLines"/>
    public static List<IReadOnlyList<Cue>> GetAnimationEvents(SkeletonAsset? asset, string animationName) =>
        GetAnimationEventTimeLines(asset, animationName);

    /// <summary>
    /// Holds one cue per keyed occurrence: an event "step" keyed twice gives two. Names must match
    /// exactly, including case, and an unknown animation gives an empty list.
    /// </summary>
    public static List<Cue> GetEventDatas(SkeletonAsset? asset, string animation, string eventName) =>
        [.. GetAnimationEventTimeLines(asset, animation).SelectMany(cues => cues).Where(cue => cue.Name == eventName)];

    /// <summary>
    /// Unlike the name lists above, this gives an empty list, not null, when the skeleton or its
    /// asset is missing.
    /// </summary>
    public static List<string> GetSkeletonBoneNames(Skeleton? skeleton) =>
        [.. skeleton?.Asset?.Bones.Select(bone => bone.Name) ?? []];

    private static BaseSkCtl? ControllerOf(ISkeleton? skeleton) => GetOrCreateAnimCtl(skeleton)?.Controller;
}
