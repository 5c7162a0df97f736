/*
 * Checks the clock, routines, awaits and dice by stepping a HeadlessHost by hand, so that time
 * passes only when a test says so. Local functions serve as the routines and handlers, and report
 * back through captured variables.
 */
namespace Varnholt.Engine.Tests;

public sealed class TimeAndChanceTests
{
    private readonly HeadlessHost host = new();

    [Fact]
    public void RoutinesRunAtOnceAndGoOnWhilePausedButScaledWaitsDoNot()
    {
        Clock.Scale = 0f;
        int reached = 0;
        // The first wait is already met, so the routine passes it inside Start, without a frame.
        Routine.Start(Steps());
        Assert.Equal(1, reached);

        host.Run(2f);
        Assert.Equal(2, reached);
        Clock.Scale = 2f;
        // At double speed 0.6 real seconds are 1.2 scaled ones, enough for the wait of one second.
        host.Run(0.6f);
        Assert.Equal(3, reached);

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Until(() => true);
            reached++;
            yield return Wait.RealSeconds(0.5f);
            reached++;
            yield return Wait.Seconds(1f);
            reached++;
        }
    }

    [Fact]
    public void AnAwaitResumesOnTheMainThread()
    {
        int thread = 0;
        var work = new TaskCompletionSource();
        FrameLoop.UiEvents += Await;
        host.Step();
        var worker = new Thread(work.SetResult);
        worker.Start();
        worker.Join();
        // Still 0: the continuation did not run on the worker that completed the task, but waits
        // for the next step.
        Assert.Equal(0, thread);

        host.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, thread);

        async void Await()
        {
            FrameLoop.UiEvents -= Await;
            await work.Task;
            thread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void AStallCountsAsOneShortFrame()
    {
        FrameLoop.Step(30f);
        Assert.Equal(Clock.MaxFrameTime, Clock.Delta);
    }

    [Fact]
    public void DiceRepeatWithTheirSeedAndKeepToTheirRange()
    {
        int[] first = Throw();
        Assert.Equal(first, Throw());
        // The upper bound is left out, so 2 never comes; an empty range such as (4, 4) gives its
        // lower bound.
        Assert.Equal([-1, 0, 1], first.Distinct().Order());
        Assert.Equal(4, Dice.Range(4, 4));

        static int[] Throw()
        {
            Dice.Seed(7);
            return [.. Enumerable.Range(0, 100).Select(_ => Dice.Range(-1, 2))];
        }
    }
}
