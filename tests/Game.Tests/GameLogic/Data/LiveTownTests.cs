/*
 * Plays the headless game with its living town, where units and caravans really move, to check
 * that they agree with the saved data. The constructor removes battles and shortages as causes of
 * failure. Tests then place a building, let the game run until a condition holds, and compare the
 * data proxies with what is in the town. A restart returns a new game, which replaces the field.
 */
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.State;

/// <summary>The rules that span the saved state and the living town, on the game's own tables.</summary>
public sealed class LiveTownTests
{
    private HeadlessGame game = new HeadlessGame().EnterTown();

    public LiveTownTests()
    {
        // Keeps the first attack from ever arriving during the long waits below.
        FightDataProxy.Inst.BattleVo!.warningTime = float.MaxValue;
        foreach (ItemDicVo item in DicManager.Inst.ItemDicTable.DataList)
            ItemDataProxy.Inst.AddItem(item.Id, 1000);
    }

    [Fact]
    public void A_recruit_saved_in_training_appears_once()
    {
        BuildVo camp = Place(BuildIds.InfantryCamp);
        WaitUntil(() => camp.isRecruiting);
        game = game.Restart().EnterTown();

        // The restart has loaded new objects, so the building must be fetched again.
        camp = BuildDataProxy.Inst.GetBuildVo(BuildIds.InfantryCamp)!;
        WaitUntil(() => !camp.NeedRecruit() && !camp.isRecruiting);
        // A recruit restored both as a unit and as a training still to finish would put one unit
        // too many here.
        Assert.Equal(camp.unitMaxNum, camp.ecsUnitVos.Count);
    }

    [Fact]
    public void A_rested_station_is_paid_only_after_its_caravan_has_made_the_trip()
    {
        BuildVo post = Place(BuildIds.TradeStation);
        StationVo caravan = StationDataProxy.Inst.StationList.Single();
        WaitUntil(() => caravan.runTime > 5);
        int people = BuildDataProxy.Inst.currentPeopleNum;
        TownManager.Inst.BuildRest(post);
        Assert.Equal((people, 0), (BuildDataProxy.Inst.currentPeopleNum, post.unitNum));

        int coins = ItemDataProxy.Inst.GetItemNum(ItemID.COIN);
        TownManager.Inst.BuildWork(post);
        WaitUntil(() => caravan.IsComplete());
        // The trip is complete, but no coins may have come in yet; they follow later.
        Assert.InRange(ItemDataProxy.Inst.GetItemNum(ItemID.COIN), 0, coins);
        WaitUntil(() => ItemDataProxy.Inst.GetItemNum(ItemID.COIN) > coins);
    }

    [Fact]
    public void A_played_town_survives_a_restart_unchanged_and_a_damaged_one_starts_afresh()
    {
        BuildVo sawmill = Place(BuildIds.Sawmill);
        WaitUntil(() => sawmill.isProducing);
        // Boots without entering the town, so that no play changes the state between loading and
        // saving.
        game = game.Restart().Boot();
        var store = (MemoryPreferenceStore)game.Host.Store;
        Dictionary<string, string> first = store.Snapshot;
        DataFileManager.Inst.SaveFile();
        Assert.Equal(first, store.Snapshot);

        // The first 500 characters are no complete JSON, so the run cannot be loaded.
        store.Snapshot["BuildFile"] = first["BuildFile"][..500];
        game = new HeadlessGame(store: store).EnterTown(battleId: 1);
        Assert.Null(BuildDataProxy.Inst.GetBuildVo(BuildIds.Sawmill));
        Assert.NotNull(BuildDataProxy.Inst.GetBuildVo(BuildIds.Hall));
    }

    private static BuildVo Place(BuildId id)
    {
        Assert.True(TownManager.Inst.CreateNewBuild(id, 5, 5, BuildDirection.Font, null));
        return BuildDataProxy.Inst.GetBuildVo(id)!;
    }

    /// <summary>
    /// Fails the test if the condition is not met within 200 seconds of game time.
    /// </summary>
    private void WaitUntil(Func<bool> condition) => Assert.True(game.Host.RunUntil(condition, timeoutSeconds: 200));
}
