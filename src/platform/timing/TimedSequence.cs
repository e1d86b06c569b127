/*
 * Drives iterators of waits: the constructor starts one, and ResumeDue later continues each
 * sequence whose wait is over. The stack holds the nested iterators, innermost on top, and an
 * empty stack means finished. An exception from a step or a condition is reported and ends only
 * that sequence.
 */
namespace Orlwyn.Platform.Timing;

/// <summary>Steps spread over game time. It runs at once up to its first wait, and dies with its component.</summary>
public sealed class TimedSequence
{
    private static readonly Roster<TimedSequence> running = new();

    private readonly Component owner;
    private readonly Stack<IEnumerator<Wait>> nesting = new();
    private Func<bool>? condition;
    private double dueAt;
    private int waitingSinceFrame;

    internal TimedSequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        nesting.Push(steps.GetEnumerator());
        running.Add(this);
        Resume();
    }

    public bool IsRunning => nesting.Count > 0 && !owner.IsGone;

    public void Stop()
    {
        nesting.Clear();
        running.Remove(this);
    }

    internal static void StopAllOf(Component owner)
    {
        foreach (var sequence in running)
        {
            if (sequence.owner == owner)
                sequence.Stop();
        }
    }

    internal static void ResumeDue()
    {
        if (Time.Delta == 0)
            return;
        foreach (var sequence in running)
        {
            // Wait.NextFrame is due the moment it begins, so this check alone holds it back until
            // the clock's next step.
            if (sequence.waitingSinceFrame != Time.Frame)
                sequence.Resume();
        }
    }

    // The margin keeps sixty frames of a sixtieth from falling just short of a second.
    private bool WaitIsOver => Time.ExactNow + 1e-5 >= dueAt || condition?.Invoke() == true;

    private void Resume()
    {
        try
        {
            if (WaitIsOver)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Problems.Report(owner, exception);
            Stop();
        }
    }

    private void RunToNextWait()
    {
        while (nesting.TryPeek(out var steps))
        {
            // A step may stop its own sequence and so empty the stack, hence TryPop here and the
            // count check below.
            if (!steps.MoveNext())
                nesting.TryPop(out _);
            else if (nesting.Count > 0 && BeginWait(steps.Current))
                return;
        }
        Stop();
    }

    private bool BeginWait(Wait wait)
    {
        if (wait.Steps is not null)
        {
            nesting.Push(wait.Steps.GetEnumerator());
            return false;
        }
        (condition, dueAt, waitingSinceFrame) = (wait.Condition, Time.ExactNow + wait.Duration, Time.Frame);
        // A condition that already holds lets the loop run straight on; without a condition the
        // wait begins even at zero duration.
        return condition?.Invoke() != true;
    }
}
