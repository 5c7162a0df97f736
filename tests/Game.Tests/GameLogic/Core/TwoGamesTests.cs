using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.Core;

/// <summary>A game is an object: two of them play at once on their own threads, and neither reaches into the other.</summary>
public sealed class TwoGamesTests
{
    private const float GameSeconds = 300;

    private static readonly (BuildId Id, Vector3 Near)[] BuildOrder =
    [
        (BuildIds.WoodcutterHut, new(-16, 0, 16)), (BuildIds.FarmerHut, new(24, 0, -12)), (BuildIds.House, default),
        (BuildIds.InfantryCamp, new(50, 0, 108)), (BuildIds.House, default),
    ];

    [Fact]
    public async Task TwoGamesPlayedAtOnceSaveWhatEachSavesAlone()
    {
        // Each on a thread of its own, which a long-running task is given.
        string[][] pair = await Task.WhenAll(new[] { 1, 2 }.Select(seed =>
            Task.Factory.StartNew(() => PlayAndSave(seed), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default)));
        string[] alone = PlayAndSave(seed: 1);

        Assert.Equal(alone, pair[0]);
        Assert.NotEqual(pair[0], pair[1]);
    }

    /// <summary>Builds, fights the first level and closes the game, which saves it; returns each saved key and its text.</summary>
    private static string[] PlayAndSave(int seed)
    {
        HeadlessGame game = new HeadlessGame(seed).EnterTown();
        var orders = new Queue<(BuildId Id, Vector3 Near)>(BuildOrder);
        game.Host.FrameTime = 0.05f;
        for (int second = 0; second < GameSeconds; second++)
        {
            if (orders.TryPeek(out var next) && Mayor.TryBuild(next.Id, next.Near) is not null)
                orders.Dequeue();
            Clock.Scale = 1;
            game.Host.Run(1);
        }

        Assert.True(FightDataProxy.Inst.IsCompleteLevel(FightDataProxy.Inst.BattleVo!.levelDicVos[0].Id));
        Application.ShutDown();
        var store = (MemoryPreferenceStore)game.Host.Store;
        return [.. store.Snapshot.OrderBy(pair => pair.Key, StringComparer.Ordinal).Select(pair => $"{pair.Key}: {pair.Value}")];
    }
}
