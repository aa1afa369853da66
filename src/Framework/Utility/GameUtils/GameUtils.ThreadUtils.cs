namespace VudIruv;

public static partial class GameUtils
{
    /// <summary>Work for <see cref="ThreadUtils"/>.</summary>
    public interface IThreadLink
    {
        void RunActing();
    }

    private static Thread StartWorker(Action work)
    {
        var thread = new Thread(() => Log.Guard(work)) { IsBackground = true };
        thread.Start();
        return thread;
    }

    /// <summary>One background thread that runs what it is given, one item at a time, links before plain actions.</summary>
    public sealed class ThreadUtils
    {
        private static readonly Lazy<ThreadUtils> Instance = new(() => new ThreadUtils());

        private ThreadUtils() => Thread = StartWorker(Run);

        private List<Action?> Actions { get; set; } = [];

        private List<IThreadLink> ThreadLinks { get; set; } = [];

        private Thread Thread { get; }

        public static void AddAction(Action? action) => Add(worker => worker.Actions.Add(action));

        public static void AddAction(IThreadLink action) => Add(worker => worker.ThreadLinks.Add(action));

        private static void Add(Action<ThreadUtils> append)
        {
            var worker = Instance.Value;
            lock (worker)
            {
                append(worker);
                Monitor.Pulse(worker);
            }
        }

        private void Run()
        {
            while (true)
            {
                List<IThreadLink> links;
                List<Action?> actions;
                lock (this)
                {
                    while (ThreadLinks.Count + Actions.Count == 0)
                        Monitor.Wait(this);
                    (links, ThreadLinks, actions, Actions) = (ThreadLinks, [], Actions, []);
                }

                links.ForEach(link => Log.Guard(static each => each.RunActing(), link));
                actions.ForEach(Log.Guard);
            }
        }
    }
}
