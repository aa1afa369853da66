/*
 * Checks how the objects of a scene are arranged and wired to each other, and yields a Breach for
 * each arrangement that its rules forbid. The public methods are the rules, which ContentRules
 * runs one after another on the same survey. Those that relate objects to each other, such as a
 * close-up to its entry or a handler to its callback, go scene by scene through In; the others
 * query the whole content at once. Reflection finds the handlers, callbacks and generic lists
 * whose types are not known here. Only the cache of handler names outlives a rule.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Offcuts.Workbench;

/// <summary>The rules about how the objects of a scene or a screen are put together.</summary>
internal static class SceneRules
{
    /// <summary>
    /// The handler names of each type, kept because HandlersAreBound asks for them once per
    /// component of each scene.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, string[]> Handlers = new();

    /// <summary>
    /// The four checks are independent, so one close-up can yield several breaches.
    /// </summary>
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
                // Fails in three cases: there is no background, the background is the game child
                // itself, or its parent is not the close-up's root.
                if (root.background?.Transform is not { SceneObject.Name: not MiniGameRoot.GameChildName } backdrop || backdrop.Parent != frame)
                    yield return new Breach(root, $"a close-up's backdrop belongs beside its {MiniGameRoot.GameChildName}");
                // The entry must be in the same scene and outside the root, since one inside is
                // hidden along with the close-up.
                if (!In<MiniGameEntry>(scene).Any(entry => entry.miniGameRoot == root && !entry.Transform.IsChildOf(frame)))
                    yield return new Breach(root, $"{root.SceneObject.Name} has no entry outside it");
            }
        }
    }

    // A solved puzzle whose entry looks as it did sends the player back into it, to find out why nothing happened.
    public static IEnumerable<Breach> SolvedEntriesLookSolved(ContentSurvey content)
    {
        foreach (var scene in content.Files.Where(file => file.IsScene))
        {
            var closeUps = In<MiniGameRoot>(scene).ToList();
            // A change inside a close-up does not count, because it does not alter what the player
            // sees on the card outside.
            var changes = In<WhenUnlocked>(scene)
                .Where(change => !closeUps.Exists(root => change.Transform.IsChildOf(root.Transform)) && ChangesThePicture(change)).ToList();
            foreach (var entry in In<MiniGameEntry>(scene).Where(entry => !entry.Transform.IsChildOf(entry.miniGameRoot.Transform)))
            {
                // The id belongs to the puzzle under the game child, which may be inactive.
                // Without such a child or puzzle it is null, and the entry is passed over.
                var id = entry.miniGameRoot.Transform.Find(MiniGameRoot.GameChildName)?.GetComponentInChildren<MiniGame>(includeInactive: true)?.miniGameID;
                // An entry passes if it disappears once solved and had something drawn to lose, or
                // if a change that counts lists the id in its after. For a puzzle "p", a
                // WhenUnlocked with after ["p"] that shows a plain picture is enough; one that
                // shows only a prop was already left out of the changes.
                if (id is null || (entry.hideIfGameUnlocked && DrawsOnTheCard(entry.Transform)) || changes.Exists(change => change.after.Contains(id)))
                    continue;
                yield return new Breach(entry, $"{entry.SceneObject.Name} looks the same once {id} is solved; draw its solved state and show it "
                    + $"with Appears, Vanishes or Moves after {id} (a prop or a card that appears is taken away, and does not count)");
            }
        }

        // What it shows, hides or moves: its own object, and what the triggers below it switch.
        static bool ChangesThePicture(WhenUnlocked change) =>
            change.before.Bound.Count + change.now.Bound.Count + change.already.Bound.Count > 0
            && change.Transform.GetComponentsInChildren<ActiveTrigger>(includeInactive: true).Select(trigger => trigger.target?.Transform)
                .Prepend(change.Transform).OfType<Transform>().Any(DrawsOnTheCard);
    }

    // A card that is only kept leaves the player where they were: unless she says so, the tap seems to have gone wrong.
    public static IEnumerable<Breach> KeptCardsSaySo(ContentSurvey content) =>
        from card in content.All<CardObject>()
        where !card.enterCardOnPick && !card.onPickStartTriggers.Concat(card.onPickedTriggers).OfType<DialogueBarShowTrigger>()
            .Any(line => line.dialogueGroupId != "" || line.dialogueList.Count > 0)
        select new Breach(card, $"{card.SceneObject.Name} is only kept, not entered, and nothing says so as it is taken; give the Card template a 'says'");

    /// <summary>Whether something below stays drawn on the card: props and cards are picked up and leave.</summary>
    private static bool DrawsOnTheCard(Transform frame) =>
        frame.GetComponentsInChildren<Renderer>(includeInactive: true)
            .Any(renderer => renderer.Enabled && renderer.GetComponentInParent<Prop>(includeInactive: true) is null
                && renderer.GetComponentInParent<CardObject>(includeInactive: true) is null);

    /// <summary>
    /// The collider is asked of both kinds of control, as the pattern's "or" binds before
    /// "&amp;&amp;", and it must be on the control's own object, not on a child.
    /// </summary>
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

    /// <summary>
    /// The target is either a skeleton itself or something whose object carries one. Where no
    /// skeleton or asset is found the names are passed over, for there is nothing to compare them
    /// with.
    /// </summary>
    public static IEnumerable<Breach> PlayedAnimationsExist(ContentSurvey content) =>
        from owner in content.All<object>()
        let played = AnimationsOf(owner)
        let asset = (played.Target as ISkeleton ?? played.Target?.GetComponent<ISkeleton>())?.Asset
        from name in played.Names
        where name != "" && asset is not null && asset.FindAnimation(name) is null
        select new Breach(owner, $"the skeleton has no animation '{name}'");

    /// <summary>
    /// First asks each piece for its tween, in any chapter; then, for chapters that have an end
    /// scene, whether the scenes of their cards hold all the pieces between them.
    /// </summary>
    public static IEnumerable<Breach> FinishedChaptersHoldEveryPiece(ContentSurvey content)
    {
        foreach (var piece in content.All<PuzzlePiece>().Where(piece => piece.tween is null))
            yield return new Breach(piece, $"{piece.puzzleID} needs its tween");

        // Keyed by the last part of the path, to match a card's ToLevel. A name without a scene
        // gives an empty group, so such a card simply adds no pieces.
        var scenes = content.Files.Where(file => file.IsScene).ToLookup(file => Path.GetFileName(file.Path));
        foreach (var cards in CardCfg.Instance.ConfigList.GroupBy(card => card.Chapter))
        {
            // A chapter counts as finished once its end scene exists: for Chapter1 that is "C1"
            // followed by EndSceneSuffix.
            if (!scenes.Contains(cards.Key.ToString().Replace("Chapter", "C") + LevelManager.EndSceneSuffix)) continue;

            var hidden = cards.SelectMany(card => scenes[card.ToLevel]).SelectMany(In<PuzzlePiece>).Select(piece => piece.puzzleID);
            // If CorrectIndex holds 1, 2 and 3 and the scenes hold pieces 1 and 3, the breach says
            // that no card holds 2. Pieces in excess or held twice are not reported.
            if (AchievementPuzzleManager.CorrectIndex.Select(piece => piece.ToString()).Except(hidden).ToArray() is [_, ..] missing)
                yield return new Breach(new Table("Chapter").At($"{cards.Key}"), $"no card holds {string.Join(", ", missing)}");
        }
    }

    // A handler that only content calls is a step that can never happen when no callback list of its scene names it.
    public static IEnumerable<Breach> HandlersAreBound(ContentSurvey content)
    {
        foreach (var scene in content.Files.Where(file => file.IsScene))
        {
            var components = In<Component>(scene).ToList();
            // Gathered once per scene, as a list, because it is searched again for each handler. A
            // callback in another scene does not count.
            var calls = components.SelectMany(component => CallsIn(component, 0), (owner, call) => (Owner: owner, Call: call)).ToList();
            foreach (var component in components)
            {
                foreach (var method in HandlersOf(component.GetType()))
                {
                    // Both the object and the method must match, so a binding to another component
                    // of the same class does not satisfy this one.
                    if (calls.Exists(each => each.Call.Target == component && each.Call.Method == method))
                        continue;
                    // Most likely, a callback beside the handler names the same method of a twin.
                    var elsewhere = calls.Where(each => each.Call.Method == method && each.Call.Target?.GetType() == component.GetType())
                        .OrderBy(each => each.Owner.SceneObject == component.SceneObject ? 0 : 1).FirstOrDefault();
                    // With no such call, FirstOrDefault gives an empty tuple whose Owner is null,
                    // and the hint is left out. Otherwise a callback on the component's own object
                    // is preferred: if both callbacks of two doors name the second door, the
                    // breach for the first points to the one beside it.
                    var hint = elsewhere.Owner is null ? ""
                        : $"; the callback at {content.Where(elsewhere.Owner)} binds the {method} of {elsewhere.Call.Target}: did you mean this one?";
                    yield return new Breach(component, $"nothing in this scene binds {component.GetType().Name}.{method}(), and only a callback calls it{hint}");
                }
            }
        }
    }

    // Building the list destroys every child where it puts its copies, so what content placed there is never seen.
    public static IEnumerable<Breach> BuiltListsAreNotFilledByHand(ContentSurvey content)
    {
        foreach (var list in content.All<Component>().Where(component => IsInstanceList(component.GetType())))
        {
            var type = list.GetType();
            // The list's type argument is unknown here, so its members are read by name through
            // reflection. A list is passed over if autoCreate is not true, or if its root is
            // missing or has no children.
            if (type.GetField(nameof(InstanceList.autoCreate))?.GetValue(list) is not true
                || type.GetProperty(nameof(InstanceList.root))?.GetValue(list) is not Transform { ChildCount: > 0 } root)
                continue;
            yield return new Breach(list, $"autoCreate destroys the {root.ChildCount} children that content gives {root.SceneObject.Name} "
                + $"(the first is {root.GetChild(0).SceneObject.Name}); write autoCreate: false, or leave the cells to cellTemplate");
        }

        // Climbs the base types, since the component's class is usually a plain one derived from
        // the generic list. The generic definition is compared because ZunInstanceList with a type
        // argument is a different type from the open one.
        static bool IsInstanceList(Type? type)
        {
            for (; type is not null; type = type.BaseType)
            {
                if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ZunInstanceList<>))
                    return true;
            }
            return false;
        }
    }

    /// <summary>
    /// The attribute may sit on any component of the area's object, or on a base of its class. An
    /// area yields one breach even if several components carry it.
    /// </summary>
    public static IEnumerable<Breach> FreeDragsFollowBothAxes(ContentSurvey content) =>
        from area in content.All<DragArea>()
        where area.movement != Movement.Any
        let free = area.SceneObject.GetComponents<Component>().FirstOrDefault(each => each.GetType().IsDefined(typeof(FreeDragAttribute), inherit: true))
        where free is not null
        select new Breach(area, $"{free.GetType().Name} is dragged about freely, so its DragArea needs movement: Any, not {area.movement}");

    // The hand of cards, the prop ring and the corner buttons take a tap first, and hide what lies under them: in screen
    // pixels at 1920x1080, from the bottom left, as the HUD keeps them.
    private static readonly Rect[] HudCorners =
        [new(0, 0, 420, 200), new(1660, 0, 260, 260), new(0, 950, 160, 130), new(1660, 950, 260, 130)];

    // Something to take that lies under the HUD is hidden by it, or taken for a part of it.
    public static IEnumerable<Breach> TakeablesClearOfTheHud(ContentSurvey content)
    {
        foreach (var scene in content.Files.Where(file => file.IsScene))
        {
            var closeUps = In<MiniGameRoot>(scene).ToList();
            foreach (var thing in In<Clickable>(scene).Where(thing => thing is Prop or CardObject or PuzzlePiece))
            {
                // What lies in a close-up is not placed on the card itself, and without a
                // Collider2D there are no bounds to compare.
                if (closeUps.Exists(root => thing.Transform.IsChildOf(root.Transform)) || thing.GetComponent<Collider2D>() is not { } collider)
                    continue;
                var world = collider.Bounds;
                // Puts the world's origin at the middle of a 1920x1080 screen. If PixelsPerUnit
                // were 100, a 1x1 collider centred at (-8, -4) would have its centre at (160, 140)
                // and reach from (110, 90) to (210, 190), inside the bottom left corner.
                var onScreen = Rect.Around(world.Center.XY * Sprite.PixelsPerUnit + new Vector2(960, 540), world.Size.XY * Sprite.PixelsPerUnit);
                // Find returns a default Rect when no corner overlaps, which the second condition
                // rules out. Only the first corner that overlaps is named.
                if (Array.Find(HudCorners, onScreen.Overlaps) is { } corner && corner != default)
                    yield return new Breach(thing, $"{thing.SceneObject.Name} lies under the HUD's corner at ({corner.X}, {corner.Y}, {corner.Width} x {corner.Height} px from the bottom left); move it clear");
            }
        }
    }

    /// <summary>
    /// Includes inactive objects, as much of a scene starts hidden. It is lazy and walks the scene
    /// again each time it is enumerated, so callers that search the result repeatedly make a list
    /// of it first.
    /// </summary>
    private static IEnumerable<T> In<T>(SurveyedFile file) where T : class =>
        file.Roots.SelectMany(root => root.GetComponentsInChildren<T>(includeInactive: true));

    /// <summary>
    /// Names the skeleton and the animations for each class that plays them; a class without a case
    /// here goes unchecked. The two triggers fall back on their own Transform when skAnim is not
    /// set, so that a skeleton on the same object is found.
    /// </summary>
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

    /// <summary>
    /// Reads the declared methods level by level because GetMethods on a derived class omits the
    /// private methods of its bases. An override appears at more than one level, hence Distinct;
    /// overloads also count as one name.
    /// </summary>
    private static IEnumerable<string> HandlersOf(Type type) => Handlers.GetOrAdd(type, static type =>
    [
        .. EnumerateTypes(type).SelectMany(each => each.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(BoundInContentAttribute), inherit: true)).Select(method => method.Name).Distinct(),
    ]);

    private static IEnumerable<Type> EnumerateTypes(Type? type)
    {
        for (; type is not null; type = type.BaseType)
            yield return type;
    }

    // The calls that content bound in an object's members, and in the records and lists that they hold.
    private static IEnumerable<BoundCall> CallsIn(object owner, int depth) =>
        depth > 8 ? [] : AuthoredMembers.Of(owner.GetType()).SelectMany(member => CallsInValue(member.Get(owner), depth + 1));

    /// <summary>
    /// The order of the cases matters: a string is also an IEnumerable and must be stopped before
    /// that case. The walk ends at engine objects, because a component's own members are read when
    /// its turn comes. Items of a list keep the depth and only a record adds to it, so records that
    /// refer to each other in a circle are cut off once the depth passes 8.
    /// </summary>
    private static IEnumerable<BoundCall> CallsInValue(object? value, int depth) => value switch
    {
        CallbackListBase callbacks => callbacks.Bound,
        null or string or EngineObject => [],
        IEnumerable items => items.Cast<object?>().SelectMany(item => CallsInValue(item, depth)),
        _ when value.GetType().IsPrimitive || value.GetType().IsEnum => [],
        _ => CallsIn(value, depth),
    };
}
