/*
 * Checks timers step by step. The frame time equals the fixed step, so one host.Step advances the
 * timers exactly once, and firings counts the calls of Count. The step is 0.02 seconds, so an
 * interval of 0.2 is ten steps.
 */
namespace Varnholt.Game.Tests.Frame;

public class TimerTests
{
    private readonly HeadlessHost host = new() { FrameTime = Clock.FixedStep };
    private int firings;

    /// <summary>
    /// 500 steps are ten seconds: 0.2 gives 50 firings and 1 gives 10. An interval of 0.01 is
    /// shorter than a step and fires once a step, so 500 times, not 1000. A repeat of 0 still fires
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0.2f, TimerUtl.Forever, 50)]
    [InlineData(1f, TimerUtl.Forever, 10)]
    [InlineData(0.01f, TimerUtl.Forever, 500)]
    [InlineData(0.5f, 3, 3)]
    [InlineData(0.5f, 0, 1)]
    public void FiresOnTimeOverFiveHundredSteps(float interval, int repeat, int expected)
    {
        TimerUtl.Inst.Regist(interval, repeat, Count);
        host.Step(500);
        Assert.Equal(expected, firings);
    }

    [Fact]
    public void RegisteringAgainRestartsAndAnImmediateCallIsExtra()
    {
        TimerUtl.Inst.Regist(0.2f, 1, Count);
        host.Step(9);
        TimerUtl.Inst.Regist(0.2f, 1, Count, nowCall: true);
        host.Step(9);
        // The first timer would have fired at its tenth step. The only firing so far is the
        // immediate one, which does not use up the single repeat.
        Assert.Equal(1, firings);
        host.Step();
        Assert.Equal(2, firings);
    }

    [Fact]
    public void DueTimersFireByPriorityEvenWhenUnregisteredInTheSameStep()
    {
        List<string> order = [];
        Action low = () => order.Add("low");
        TimerUtl.Inst.Regist(0.02f, 1, timer => order.Add($"once {timer.isComplete}"), priority: 1);
        TimerUtl.Inst.Regist(0.02f, TimerUtl.Forever, low);
        TimerUtl.Inst.Regist(0.02f, 1, () => TimerUtl.Inst.UnRegist(low), priority: 2);
        TimerUtl.Inst.Regist(0.02f, 1, () => order.Add("high"), priority: 3);
        host.Step(3);
        // Priorities run 3, 2, 1, 0. The timer of priority 2 removes low, which still fires
        // because it was already due, and then never again. A timer already counts as complete
        // inside its last callback.
        Assert.Equal(["high", "once True", "low"], order);
    }

    [Fact]
    public void AThrowingCallbackDoesNotMakeItsStepFireAgain()
    {
        host.ThrowsErrors = false;
        TimerUtl.Inst.Regist(0.02f, 1, Count);
        TimerUtl.Inst.Regist(0.02f, 1, () => throw new InvalidOperationException());
        host.Step(5);
        // The failing callback is reported once in five steps, and its neighbour is neither lost
        // nor called again.
        Assert.Equal((1, 1), (firings, host.Errors.Count));
    }

    [Theory]
    [InlineData(10f, 29)]
    [InlineData(80f, 30)]
    public void AFlightEndsAtItsEndPointHoweverFar(float distance, int ticks)
    {
        var thrown = new SceneObject("Stone");
        var end = new Vector3(distance, 0, 0);
        new GoFlyUtl().Fly(thrown, Vector3.Zero, end, _ => Count());
        // A tick is five steps, so this stops one step before the last tick. A distance eight
        // times as long takes only one tick more, 30 instead of 29.
        host.Step(ticks * 5 - 1);
        Assert.Equal(0, firings);
        host.Step(100);
        Assert.Equal(1, firings);
        Assert.InRange(Vector3.Distance(thrown.Position, end), 0, 0.5f);
    }

    private void Count() => firings++;
}
