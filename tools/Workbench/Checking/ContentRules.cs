/*
 * Applies the rules in the table All to one ContentSurvey and turns what they yield into log
 * errors. A rule does not log for itself: it returns Breach values, and Enforce works out the
 * place of each culprit and writes the message. The table's order is the order of the messages.
 * The few rules written out here concern sounds, branches and initial animations; the others come
 * from the neighbouring rule classes.
 */
namespace Offcuts.Workbench;

/// <summary>A broken rule: the object, component, record or asset at fault, or else its place, and what is wrong.</summary>
internal readonly record struct Breach(object Culprit, string Problem);

/// <summary>What content must satisfy beyond loading. A rule is a method that yields breaches, listed in <see cref="All"/>.</summary>
internal static class ContentRules
{
    private static readonly Func<ContentSurvey, IEnumerable<Breach>>[] All =
    [
        SoundsDecodeToTheEnd,
        AudioRules.EntriesHaveClips,
        AudioRules.IdsHaveEntries,
        AudioRules.RequiredSoundsAreSet,
        BranchesHaveTasks,
        InitialAnimationsExist,
        SceneRules.PlayedAnimationsExist,
        SceneRules.CloseUpsAreWhole,
        SceneRules.SolvedEntriesLookSolved,
        SceneRules.KeptCardsSaySo,
        SceneRules.TakeablesClearOfTheHud,
        SceneRules.ControlsCanBeWorked,
        SceneRules.HandlersAreBound,
        SceneRules.BuiltListsAreNotFilledByHand,
        SceneRules.FreeDragsFollowBothAxes,
        SceneRules.AwaitedTextIsRich,
        SceneRules.FinishedChaptersHoldEveryPiece,
        IdRules.WhatIsNamedExists,
        IdRules.NoIdIsSpeltOut,
        IdRules.RequiredIdsAreUnlocked,
        IdRules.NothingJumpsToTheMenu,
        PuzzleRules.SaveKeysAreOwn,
        PuzzleRules.EventNamesAreOwn,
        TableRules.KeysComeFirstAndOnce,
        TableRules.PropsServeOnce,
        TableRules.CardsAreSound,
        TableRules.TextsAreInEveryLanguageAndInTheFont,
    ];

    /// <summary>Logs each breach as an error, with its file and line.</summary>
    public static void Enforce(ContentSurvey content)
    {
        // The loop runs inside the guard, not just the call, because many rules are lazy: their
        // work, and whatever it throws, happens only as the breaches are enumerated.
        foreach (var rule in All)
        {
            Log.Guard(() =>
            {
                // A culprit that is already a ContentLocation, as for a table row, is printed as
                // it is; for any other object the survey looks up the place.
                foreach (var (culprit, problem) in rule(content))
                    Log.Error($"{culprit as ContentLocation? ?? content.Where(culprit)}: {problem}");
            });
        }
    }

    // Loading a clip reads only its header.
    private static IEnumerable<Breach> SoundsDecodeToTheEnd(ContentSurvey content) =>
        content.Assets.Select(each => each.Asset).OfType<SoundClip>().AsParallel().AsOrdered()
            .Select(clip => new Breach(clip, DecodingProblem(clip))).Where(breach => breach.Problem != "");

    private static IEnumerable<Breach> BranchesHaveTasks(ContentSurvey content) =>
        content.All<BranchTask>().Where(branch => branch.Do.Count == 0)
            .Select(branch => new Breach(branch, "this branch has no tasks"));

    private static IEnumerable<Breach> InitialAnimationsExist(ContentSurvey content)
    {
        foreach (var skeleton in content.All<ISkeleton>())
        {
            // A skeleton without an asset is reported too when it names an animation, since the
            // lookup then gives null.
            if (skeleton.InitialAnimation != "" && skeleton.Asset?.FindAnimation(skeleton.InitialAnimation) is null)
                yield return new Breach(skeleton, $"the skeleton has no animation '{skeleton.InitialAnimation}'");
            if (skeleton.InitialSkin != "" && skeleton.Asset?.FindSkin(skeleton.InitialSkin) is null)
                yield return new Breach(skeleton, $"the skeleton has no skin '{skeleton.InitialSkin}'");
        }

        foreach (var animator in content.All<KeyframeAnimator>().Where(animator => animator.InitialState != ""))
        {
            // An animator without States gives null here, which is not true, so it is passed over;
            // one whose list of states is empty is reported, because All holds for an empty list.
            if (animator.States?.States.All(state => state.Animation.Name != animator.InitialState) == true)
                yield return new Breach(animator, $"the animator has no state '{animator.InitialState}'");
        }
    }

    /// <summary>
    /// Returns an empty string for a sound that decodes, which the caller filters out. The
    /// exception becomes text here because the caller is a parallel query: one that escaped would
    /// end the query and lose the results for the other clips.
    /// </summary>
    private static string DecodingProblem(SoundClip clip)
    {
        try
        {
            return clip.Decode().Length == 0 ? "the sound is empty" : "";
        }
        catch (Exception error)
        {
            return error.Message;
        }
    }
}
