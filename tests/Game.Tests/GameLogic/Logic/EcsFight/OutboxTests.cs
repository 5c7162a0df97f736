/*
 * Checks that an outbox hands out its records in order, each in one take, and keeps what is added
 * afterwards for the next.
 */
namespace Varnholt.Game.Tests.Battle;

public sealed class OutboxTests
{
    [Fact]
    public void ATakeHandsOutEachRecordOnceAndWhatArrivesMeanwhileWaitsForTheNext()
    {
        var outbox = new Outbox<int>();
        outbox.Add(1);
        outbox.Add(2);

        var taken = outbox.TakeAll();
        outbox.Add(3);

        // Read only after the later Add, which must not disturb what was already handed out.
        Assert.Equal([1, 2], taken.ToArray());
        Assert.Equal([3], outbox.TakeAll().ToArray());
        Assert.True(outbox.TakeAll().IsEmpty);
    }
}
