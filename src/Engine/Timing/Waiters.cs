/*
 * Holds what is suspended in two lists, one resumed within the frame and one at its end. Add picks
 * the list from the wait, and each Resume pass runs the entries that are due and keeps the others
 * in order.
 */
namespace Offcuts.Engine;

/// <summary>The suspended routines and tasks, resumed in the order in which they began to wait.</summary>
internal static class Waiters
{
    private static readonly List<Waiter> InFrame = [];
    private static readonly List<Waiter> AtFrameEnd = [];

    static Waiters() => ProcessState.OnReset(() =>
    {
        InFrame.Clear();
        AtFrameEnd.Clear();
    });

    /// <summary>A null wait lasts until the next frame. The wait is dropped when its routine stops.</summary>
    public static void Add(Wait? wait, Action resume, Routine? routine = null)
    {
        wait?.Begin();
        if (wait is { EndsWithFrame: true })
            AtFrameEnd.Add(new Waiter(wait, resume, routine, Time.Frame));
        else
            InFrame.Add(new Waiter(wait, resume, routine, Time.Frame + 1));
    }

    public static void ResumeInFrame() => Resume(InFrame);

    public static void ResumeAtFrameEnd() => Resume(AtFrameEnd);

    private static void Resume(List<Waiter> waiters)
    {
        // Resuming may append to this list, so the pass stops at the old count and closes gaps in
        // place. If A and C stay, B resumes and B adds D, then kept is 2, end is 3, and A, C, D
        // remain.
        var end = waiters.Count;
        var kept = 0;
        for (var i = 0; i < end; i++)
        {
            var waiter = waiters[i];
            try
            {
                if (waiter.Routine is { IsOver: true })
                    continue;

                if (waiter.IsDue)
                    waiter.Resume();
                else
                    waiters[kept++] = waiter;
            }
            catch (Exception exception)
            {
                waiter.Routine?.Stop();
                Log.Exception(exception);
            }
        }

        waiters.RemoveRange(kept, end - kept);
    }

    private readonly record struct Waiter(Wait? Wait, Action Resume, Routine? Routine, int FirstFrame)
    {
        /// <summary>
        /// FirstFrame holds back a wait whose condition is already true. A cancelled token counts
        /// as due, so that the awaiter resumes and GetResult throws.
        /// </summary>
        public bool IsDue => Time.Frame >= FirstFrame && (Wait is null || Wait.Token.IsCancellationRequested || Wait.IsOver);
    }
}
