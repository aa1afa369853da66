namespace Offcuts.Workbench;

/// <summary>The rules about how the objects of a scene or a screen are put together.</summary>
internal static class SceneRules
{
    public static IEnumerable<Breach> CloseUpsAreWhole(ContentSurvey content)
    {
        foreach (var scene in content.Files.Where(file => file.IsScene))
        {
            foreach (var root in In<MiniGameRoot>(scene))
            {
                var frame = root.Transform;
                if (!root.SceneObject.Active)
                    yield return new Breach(root, "a close-up must be active; it hides itself");
                if (frame.Find(MiniGameRoot.GameChildName) is null)
                    yield return new Breach(root, $"a close-up needs a child called {MiniGameRoot.GameChildName}");
                if (root.background?.Transform is not { SceneObject.Name: not MiniGameRoot.GameChildName } backdrop || backdrop.Parent != frame)
                    yield return new Breach(root, $"a close-up's backdrop belongs beside its {MiniGameRoot.GameChildName}");
                if (!In<MiniGameEntry>(scene).Any(entry => entry.miniGameRoot == root && !entry.Transform.IsChildOf(frame)))
                    yield return new Breach(root, $"{root.SceneObject.Name} has no entry outside it");
            }
        }
    }

    public static IEnumerable<Breach> ControlsCanBeWorked(ContentSurvey content) =>
    [
        .. from control in content.All<Component>()
           where control is DragHandle or BaseZunUIButton && control.GetComponent<Collider>() is null
           select new Breach(control, $"{control} needs a collider on its own object"),
        .. from handle in content.All<DragHandle>()
           where !handle.isCanDrag
           select new Breach(handle, $"{handle} needs isCanDrag"),
        .. from dial in content.All<ZunDragAround>()
           where dial.fixAngle
           select new Breach(dial, $"{dial} needs fixAngle off"),
    ];

    // The other labels never report that their typing has ended.
    public static IEnumerable<Breach> AwaitedTextIsRich(ContentSurvey content) =>
        from label in content.All<DialogueBar>().Select(bar => bar.dialogueLabel)
            .Concat(content.All<C3_End>().Select(ending => ending.textLabel))
        where label is not null && (label.richLabel ?? label.GetComponent<RichLabel>()) is null
        select new Breach(label, $"the end of this text is waited for, so it needs a {nameof(RichLabel)}");

    public static IEnumerable<Breach> PlayedAnimationsExist(ContentSurvey content) =>
        from owner in content.All<object>()
        let played = AnimationsOf(owner)
        let asset = (played.Target as ISkeleton ?? played.Target?.GetComponent<ISkeleton>())?.Asset
        from name in played.Names
        where name != "" && asset is not null && asset.FindAnimation(name) is null
        select new Breach(owner, $"the skeleton has no animation '{name}'");

    public static IEnumerable<Breach> FinishedChaptersHoldEveryPiece(ContentSurvey content)
    {
        foreach (var piece in content.All<PuzzlePiece>().Where(piece => piece.tween is null))
            yield return new Breach(piece, $"{piece.puzzleID} needs its tween");

        var scenes = content.Files.Where(file => file.IsScene).ToLookup(file => Path.GetFileName(file.Path));
        foreach (var cards in CardCfg.Instance.ConfigList.GroupBy(card => card.Chapter))
        {
            if (!scenes.Contains(cards.Key.ToString().Replace("Chapter", "C") + LevelManager.EndSceneSuffix)) continue;

            var hidden = cards.SelectMany(card => scenes[card.ToLevel]).SelectMany(In<PuzzlePiece>).Select(piece => piece.puzzleID);
            if (AchievementPuzzleManager.CorrectIndex.Select(piece => piece.ToString()).Except(hidden).ToArray() is [_, ..] missing)
                yield return new Breach(new Table("Chapter").At($"{cards.Key}"), $"no card holds {string.Join(", ", missing)}");
        }
    }

    private static IEnumerable<T> In<T>(SurveyedFile file) where T : class =>
        file.Roots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true));

    private static (Component? Target, string[] Names) AnimationsOf(object owner) => owner switch
    {
        SKAnimTrigger trigger => (trigger.skAnim ?? trigger.Transform, [trigger.turnOn, trigger.turnOff]),
        RandomAnimTrigger trigger => (trigger.skAnim ?? trigger.Transform, trigger.animations),
        SkAnimData data => (data.SkeletonTarget, data.anims),
        SkAnimPlayer player => (player.skeleton, [player.animName]),
        QuarnNew.Nodes.PlayAnim task => (task.skAnim, [task.animName]),
        QuarnNew.Nodes.UntilAnim task => (task.animation, [task.waitAnimName]),
        QuarnNew.Nodes.SingleDialogue task => (task.skAnim, [task.animName, task.defaultAnimName]),
        _ => (null, []),
    };
}
