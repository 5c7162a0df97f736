/*
 * Plays ten runs one after another in one process and compares what is left alive after the second
 * with what is left after the last. A figure that grew means that something of an earlier run is
 * still being held. The second run is the measure, so what the first one sets up for good does not
 * count as growth.
 */
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Logic;

[Collection(Alone.Name)]
public sealed class LongEveningTests
{
    private const int Runs = 10;

    // Room for what the collector leaves over from one count to the next.
    private const long HeapSlackMegabytes = 1;

    [Fact]
    public void TheTenthRunLeavesNoMoreAliveThanTheSecond()
    {
        IReadOnlyList<Leftovers> runs = LongEvening.Play(Runs);
        (Leftovers second, Leftovers last) = (runs[1], runs[^1]);

        (string Name, long Second, long Last)[] figures =
        [
            ("timers", second.Alive.Timers, last.Alive.Timers),
            ("notice handlers", second.Alive.NoticeHandlers, last.Alive.NoticeHandlers),
            ("entities", second.Alive.Entities, last.Alive.Entities),
            ("scene objects", second.Alive.SceneObjects, last.Alive.SceneObjects),
            ("scene objects at the battle's end", second.BattleSceneObjects, last.BattleSceneObjects),
            ("widgets", second.Alive.Widgets, last.Alive.Widgets),
            ("heap megabytes", second.HeapMegabytes + HeapSlackMegabytes, last.HeapMegabytes),
        ];
        // Equal or smaller passes; a heap of 100 megabytes after the second run may be 101 after
        // the last, but not 102.
        Assert.DoesNotContain(figures, figure => figure.Last > figure.Second);
    }
}
