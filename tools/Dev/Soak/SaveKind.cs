using GameLogic.LogicUI.City;
using Varnholt.Harness;

namespace Varnholt.Dev.Soak;

/// <summary>A kind of save that a kill may cut short: how the game is brought to it, and what sets it off.</summary>
/// <param name="IsLinked">The save is a link to a file in another folder, as a player may keep it.</param>
internal sealed record SaveKind(string Name, Action<HeadlessGame> Prepare, Action<HeadlessGame> Act, bool IsLinked = false)
{
    private const int RunPoints = 7;

    public static readonly SaveKind[] All =
    [
        new("run-end", PrepareRunEnd, EndRun),
        new("level-won", PrepareLevel, _ => EcsFightManager.Inst.CompleteLevel()),
        new("focus-loss", _ => { }, _ => AfterPlay(() => Application.SetFocus(false))),
        new("purchase", _ => { }, _ => Mayor.Gift(BuildIds.House)),
        new("linked-purchase", _ => { }, _ => Mayor.Gift(BuildIds.House), IsLinked: true),
        new("quit", _ => { }, _ => AfterPlay(Application.ShutDown)),
    ];

    /// <summary>Where the file that a linked save leads to is kept, beside the data folder.</summary>
    public static string Elsewhere(string folder) => Path.Combine(Path.GetDirectoryName(folder)!, "elsewhere");

    public static SaveKind Named(string name) =>
        All.FirstOrDefault(kind => kind.Name == name) ?? throw new ArgumentException($"There is no kind of save called {name}.");

    /// <summary>Something has changed since the last save, as play changes things, so that the new state differs.</summary>
    private static void AfterPlay(Action leave)
    {
        ItemDataProxy.Inst.AddItem(ItemIds.Plank, 1);
        leave();
    }

    private static void PrepareRunEnd(HeadlessGame game) => FightDataProxy.Inst.BattleVo!.rewardPoint = RunPoints;

    /// <summary>The run is lost and its points are taken, as a player ends a run that has earned some.</summary>
    private static void EndRun(HeadlessGame game)
    {
        game.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        game.Player.WaitUntil(() => game.MainPanel<UI_CityMain>(ModuleName.City).fightResult is { showComplete: true });
        game.Player.Tap("FightResult/btn_New");
        game.Player.Tap("btn_Cancel");
    }

    /// <summary>A level under way with loot picked up; winning it leaves its result panel open.</summary>
    private static void PrepareLevel(HeadlessGame game)
    {
        GuideDataProxy.Inst.SkipGuide();
        FightDataProxy.Inst.BattleVo!.SkipToFight();
        game.Player.WaitUntil(() => EcsFightManager.Inst.isRunning);
        EcsFightManager.Inst.Loot.AddFightItemReward(new ItemVo(ItemIds.Plank, 40));
    }
}
