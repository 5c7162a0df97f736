/*
 * Begin opens the first sitting and CloseAndContinue each later one; both end in SitDown, which
 * hooks Watch to the frame loop. A scenario after the first is reached by playing the one before
 * it, which recurses down to the first. A restart must leave the run as it was, which is checked
 * by comparing Snapshot from either side of it.
 */
namespace Varnholt.Harness;

// The ways into the town: as a new player, through the scenario choice, and from a save.
public sealed partial class Playthrough
{
    private const int FirstScenario = 1;

    private static IEnumerable<string> Snapshot() =>
    [
        $"step {Run.levelStep}, {Run.rewardPoint} points, level {FightDataProxy.Inst.GetMaxCompleteLevelId()} won",
        $"{Run.warningTime:0} s to the next level",
        $"formation {string.Join(' ', FightDataProxy.Inst.fightEcsFormation)}",
        $"{EquipDataProxy.Inst.GetEquips().Count} pieces, {EquipDataProxy.Inst.GetUnusedEquips().Count} unused",
        .. BuildDataProxy.Inst.BuildVoList
            .Select(build => $"{build.buildId} at {build.gridIndex}, {build.TrainedUnitNum} people"),
        .. DicManager.Inst.ItemDicTable.DataList.Select(item => $"{ItemDataProxy.Inst.GetItemNum(item.Id)} of {item.Id}"),
        .. GeneralDataProxy.Inst.GeneralVos.Select(general => $"general {general.generalId} of level {general.level}"),
        .. DicManager.Inst.TechnologyUnlockDicTable.DataList.Where(step => Wish.Knows(step.TechId, step.TechLv))
            .Select(step => $"technology {step.TechId} {step.TechLv}"),
    ];

    private void Begin()
    {
        if (scenario == FirstScenario)
        {
            game = new HeadlessGame(seed).Boot();
            Player.Tap("btn_Ok");
        }
        else
        {
            EarnTalents();
            Player.Tap($"list_Battle/{scenario - FirstScenario}/btn_Start");
        }

        LeaveTheForeword();
        SitDown();
    }

    /// <summary>Plays the scenario before this one and spends its points at the scenario choice.</summary>
    private void EarnTalents()
    {
        var earlier = new Playthrough(scenario - 1, seed, BuildOrders.WholeRun);
        earlier.Play();
        // Takes over the earlier run's game, still open at its result, so the points it earned can
        // be spent there.
        game = earlier.game;

        var hands = new Hands(game);
        hands.EndRun();
        // Without an order the points stay unspent, though the earlier scenario was played with a
        // full one.
        if (order is not null)
            hands.LearnTalents(BuildOrders.Talents);
    }

    private void LeaveTheForeword()
    {
        Player.WaitFor("CreateRoleCompletePanel");
        Player.Wait(2);
        Player.TapAt(Display.Size / 2);
        Player.WaitUntil(() => GameManager.Inst.isGameRun);
        game.Settle();
    }

    private void CloseAndContinue()
    {
        string[] before = [.. Snapshot()];
        // The snapshot before must already be taken, as it reads the live game. Seed 7 restarts
        // with 701, then 702, so each sitting gets its own seed.
        game = game.Restart(seed * 100 + ++Restarts).Boot();
        string[] after = [.. Snapshot()];
        if (!before.SequenceEqual(after))
        {
            // Except ignores order and repeats, so a mere reordering throws with both lists empty.
            string lost = string.Join("; ", before.Except(after)), found = string.Join("; ", after.Except(before));
            throw new ScriptException($"A restart turned [{lost}] into [{found}].");
        }

        Player.Tap("btn_Go");
        Player.WaitUntil(() => GameManager.Inst.isGameRun);
        game.Settle();
        SitDown();
    }

    private void SitDown()
    {
        game.Host.FrameTime = FrameTime;
        FrameLoop.UiAnimations += Watch;
    }
}
