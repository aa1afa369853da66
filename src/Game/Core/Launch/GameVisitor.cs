/*
 * Adds static properties to Visitor that all read one shared Slots object. Some managers are built
 * when first read, while the others have setters and must be assigned before use. A process reset
 * replaces the whole object, so the next reads start from fresh slots.
 */
namespace QuarnNew;

/// <summary>The game's own slots of <see cref="Visitor"/>. They are declared here because the framework knows no game.</summary>
public static class GameVisitor
{
    private static Slots _slots = new();

    static GameVisitor() => ProcessState.OnReset(() => _slots = new Slots());

    extension(Visitor)
    {
        public static IFlowManager Flow => _slots.Flow;

        public static PropManager PropMgr => _slots.Props;

        public static MiniGameManager MiniGame => _slots.MiniGames;

        public static BaseDialogueManager Dialogue => _slots.Dialogue;

        public static LevelMapManager LevelMap
        {
            get => _slots.LevelMap;
            set => _slots.LevelMap = value;
        }

        public static GameController GameController
        {
            get => _slots.Controller;
            set => _slots.Controller = value;
        }

        public static AchievementListener achievementListener
        {
            get => _slots.Achievements;
            set => _slots.Achievements = value;
        }
    }

    private sealed class Slots
    {
        // Filled by the launcher.
        public LevelMapManager LevelMap = null!;
        /// <summary>
        /// Null until assigned, and null again after a reset.
        /// </summary>
        public GameController Controller = null!;
        public AchievementListener Achievements = null!;

        /// <summary>
        /// Built on the first read and then kept, so callers share one instance for as long as
        /// these slots last.
        /// </summary>
        public FlowManager Flow => field ??= new();

        public PropManager Props => field ??= new();

        public MiniGameManager MiniGames => field ??= new();

        public DialogueManager Dialogue => field ??= new();
    }
}
