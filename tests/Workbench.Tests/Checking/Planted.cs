using QuarnNew;
using VudIruv;

namespace Offcuts.Workbench.Tests;

/// <summary>Small components and puzzles that carry the marks the content rules read, for the sound game of the rule tests.</summary>
internal static class Planted
{
    /// <summary>A launcher that only its own callback list fires.</summary>
    public sealed class TrialPad : Component
    {
        public CallbackList pressed = new();

        public int Launches { get; private set; }

        [BoundInContent]
        public void Launch() => Launches++;
    }

    /// <summary>Something carried about in any direction.</summary>
    [FreeDrag]
    public sealed class TrialKite : Component;

    /// <summary>Plays its ring unasked.</summary>
    public sealed class TrialBell : Component
    {
        [AudioId(Required = true)] public string ring = "";
    }

    /// <summary>A puzzle whose save key is made from a member, as a shared family's may be.</summary>
    public sealed class TrialBox : SavableMiniGame
    {
        public string saveAs = "";

        public override string SaveKey => $"{saveAs}_Input";

        public override bool CanUnlock() => false;

        protected override void OnLoadSaveData(string content) { }

        protected override string GetSaveContent() => "";

        public static class EventName
        {
            [SharedEventName] public const string OnTurn = "OnTurn";
        }
    }

    /// <summary>Shares one event name with the box, as the code fixes, and another with the crate.</summary>
    public sealed class TrialTray : SavableMiniGame
    {
        public override string SaveKey => "Tray_Input";

        public override bool CanUnlock() => false;

        protected override void OnLoadSaveData(string content) { }

        protected override string GetSaveContent() => "";

        public static class EventName
        {
            [SharedEventName] public const string OnTurn = "OnTurn";
            public const string OnTip = "OnTip";
        }
    }

    /// <summary>Shares an event name with the tray, and without leave the one that the box and the tray may share.</summary>
    public class TrialCrate : MiniGame
    {
        public override bool CanUnlock() => false;

        public static class EventName
        {
            public const string OnTip = "OnTip";
            public const string OnTurn = "OnTurn";
        }
    }

    /// <summary>Posts its base's names.</summary>
    public sealed class TrialBigCrate : TrialCrate;
}
