/*
 * Checks which game a thread finds in GameContext.Current, and when it finds none. Entering a game
 * makes it current until the returned scope is disposed, and scopes nest. A HeadlessHost makes its
 * own game current when built and takes it away when disposed. The last test completes a task on
 * another thread and expects the waiting code to go on in the host's game.
 */
namespace Varnholt.Engine.Tests;

public sealed class GameContextTests
{
    [Fact]
    public void AThreadHasOnlyTheGameItIsGivenAndOnlyForAsLongAsItHoldsIt()
    {
        var game = new GameContext();
        var seen = new List<string>();
        var worker = new Thread(() =>
        {
            seen.Add(Read(() => GameContext.Current));
            seen.Add(Read(() => Clock.Frame));
            using (game.Enter())
            {
                seen.Add(Read(() => GameContext.Current == game));
                // The inner scope hides the outer game, and disposing it brings that game back.
                using (new GameContext().Enter())
                    seen.Add(Read(() => GameContext.Current == game));
                seen.Add(Read(() => GameContext.Current == game));
            }

            seen.Add(Read(() => GameContext.Current));
        });
        worker.Start();
        worker.Join();

        string none = nameof(InvalidOperationException);
        Assert.Equal([none, none, "True", "False", "True", none], seen);
    }

    [Fact]
    public void ADisposedHostLeavesItsThreadWithoutAGame()
    {
        var host = new HeadlessHost();
        Assert.Same(host.Context, GameContext.Current);
        host.Dispose();
        Assert.Throws<InvalidOperationException>(() => GameContext.Current);
    }

    [Fact]
    public void WhatARoutineBegunOutsideAFrameAwaitsComesBackInItsGame()
    {
        using var host = new HeadlessHost();
        var answer = new TaskCompletionSource();
        GameContext? resumedIn = null;
        // The routine runs at once up to its first wait, so Ask begins its await here, before any
        // frame.
        Routine.Start(Steps());
        var worker = new Thread(answer.SetResult);
        worker.Start();
        worker.Join();

        // The answer came from a thread without a game; the step is what lets Ask go on, in the
        // host's game.
        host.Step();
        Assert.Same(host.Context, resumedIn);

        IEnumerable<Wait> Steps()
        {
            Task asked = Ask();
            yield return Wait.For(asked);
        }

        async Task Ask()
        {
            await answer.Task;
            resumedIn = GameContext.Current;
        }
    }

    /// <summary>
    /// Turns the exception into text, because one that escaped on the worker thread would end the
    /// test process.
    /// </summary>
    private static string Read<T>(Func<T> read)
    {
        try
        {
            return $"{read()}";
        }
        catch (InvalidOperationException error)
        {
            return error.GetType().Name;
        }
    }
}
