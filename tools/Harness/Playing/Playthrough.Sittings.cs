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
        .. BuildDataProxy.Inst.BuildVoList.Select(build => $"{build.buildId} at {build.gridIndex}, {build.TrainedUnitNum} people"),
        .. DicManager.Inst.ItemDicTable.DataList.Select(item => $"{ItemDataProxy.Inst.GetItemNum(item.Id)} of {item.Id}"),
        .. GeneralDataProxy.Inst.GeneralVos.Select(general => $"general {general.generalId} of level {general.level}"),
        .. DicManager.Inst.TechnologyUnlockDicTable.DataList.Where(step => Wish.Knows(step.TechId, step.TechLv))
            .Select(step => $"technology {step.TechId} {step.TechLv}"),
    ];

    private void Begin()
    {
        game = new HeadlessGame(seed).Boot();
        Player.Tap("btn_Ok");
        LeaveTheForeword();
        if (scenario != FirstScenario)
            ChooseScenario();
        SitDown();
    }

    /// <summary>The earlier scenarios are not played again: the player is credited with the points that they pay.</summary>
    private void ChooseScenario()
    {
        PlayerDataProxy.Inst.AddNatural(DicManager.Inst.LevelDicTable.DataList
            .Where(level => level.BattleId < scenario).Sum(level => level.RewardPoint));

        // PENDING: the scenario choice
        for (int level = 1; level <= 5 && order is not null; level++)
            foreach (TechnologyId talent in BuildOrders.Talents)
                if (DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockDicVoByIdAndLevel(talent, level) is { } step && PlayerDataProxy.Inst.UseNatural(step.Natural))
                    PlayerDataProxy.Inst.UnlockTechnology(talent, level);
        PlayerDataProxy.Inst.battleDicVo = DicManager.Inst.BattleDicTable.Get(scenario);
        GameManager.Inst.NewGame();
        game.Settle();
        LeaveTheForeword();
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
        game = game.Restart(seed * 100 + ++Restarts).Boot();
        string[] after = [.. Snapshot()];
        if (!before.SequenceEqual(after))
        {
            throw new ScriptException(
                $"A restart turned [{string.Join("; ", before.Except(after))}] into [{string.Join("; ", after.Except(before))}].");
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
