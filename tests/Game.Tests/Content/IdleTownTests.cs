using Varnholt.Harness;

namespace Varnholt.Game.Tests.Content;

/// <summary>The shipped campaign must not play itself. That it can be won is shown by the playthrough in test.sh.</summary>
public sealed class IdleTownTests
{
    [Fact]
    public void An_idle_town_wins_the_first_level_and_falls_by_the_sixth()
    {
        var run = new Playthrough(scenario: 1, seed: 1, order: null);

        run.Play();

        Assert.False(run.IsWon);
        Assert.InRange(run.LevelsWon, 1, 5);
    }
}
