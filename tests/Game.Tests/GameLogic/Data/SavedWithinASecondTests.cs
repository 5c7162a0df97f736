/*
 * Shows that a change reaches the disk within a second, with no close or explicit save. Each entry
 * of Steps sets up a game, does one action and describes the affected state as text. The main test
 * plays the step on a file store, waits a second, boots another game on the same folder and
 * expects the same text. The descriptions read the Inst singletons, so the same function serves
 * the game before and after the reboot. Two further tests count the saves and compare the keys of
 * Steps with the public methods of Hands.
 */
using System.Reflection;
using GameLogic.LogicUI.City;
using Varnholt.Engine.Storage;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.State;

/// <summary>
/// Every thing that the scripted player's hands do to the saved game, and an expedition's start, return and collection:
/// the game dropped a second later without a close, as a kill leaves it, starts again with the change.
/// </summary>
public sealed class SavedWithinASecondTests : IDisposable
{
    private const int Chapter = 2;
    private const int FirstLevel = 2;
    private const string Sure = "AlertPanel/btn_Sure";

    // Each is readied, done, and known by what it changes. The hands' own names are kept, for the check that none is missed.
    private static readonly Dictionary<string, Step> Steps = new()
    {
        [nameof(Hands.Build)] = new(
            _ => ItemDataProxy.Inst.AddItems(TownManager.Inst.GetBuildCost(Mayor.Row(BuildIds.House), 1)),
            (hands, _) => hands.Build(BuildIds.House, Mayor.FreeCell(BuildIds.House)),
            () => $"{BuildDataProxy.Inst.GetTownBuildNum(BuildIds.House)}"),
        [nameof(Hands.Repair)] = new(
            game =>
            {
                // The lost hit point gives the repair something to do. The step is known by the
                // bag, so the repair must also cost items to be seen.
                UnitOf(Mayor.Gift(BuildIds.House)).hp--;
                game.MainPanel<UI_CityMain>(ModuleName.City).ShowBuildRepair();
                game.Player.Wait(0.6f);
            },
            (hands, _) => hands.Repair(),
            () => Bag),
        [nameof(Hands.Study)] = new(
            _ => ItemDataProxy.Inst.AddItems(ItemUtl.ParseIteamBeans(Palisades.Cost)),
            (hands, _) => hands.Study(Palisades),
            () => $"{TechnologyDataProxy.Inst.HasUnlockTechnology(Palisades.TechId)} {Bag}"),
        [nameof(Hands.AnswerDialogs)] = new(
            game =>
            {
                // The order matters: the fight must be running before loot can be added to it, and
                // the level must be completed before its reward panel appears. The 40 planks stay
                // with the fight until the dialog is answered, which is the change seen in the
                // bag.
                FightDataProxy.Inst.BattleVo!.SkipToFight();
                game.Player.WaitUntil(() => EcsFightManager.Inst.isRunning);
                EcsFightManager.Inst.Loot.AddFightItemReward(new ItemVo(ItemIds.Plank, 40));
                EcsFightManager.Inst.CompleteLevel();
                game.Player.WaitFor("EcsFightRewardPanel");
            },
            (hands, _) => hands.AnswerDialogs(),
            () => Bag),
        [nameof(Hands.EndRun)] = new(LoseTheRun, (hands, _) => hands.EndRun(), () => Account),
        [nameof(Hands.LearnTalents)] = new(
            game =>
            {
                LoseTheRun(game);
                // The lost run must be closed before talents can be learnt. This belongs to the
                // setup, so the text taken before the action already includes it and only the
                // learning counts.
                new Hands(game).EndRun();
            },
            (hands, _) => hands.LearnTalents(BuildOrders.Talents),
            () => Account),
        [nameof(Hands.Visit)] = new(_ => ItemDataProxy.Inst.AddItem(ItemID.LINGPAI, 1), (hands, _) => hands.Visit(), () => Bag + Generals),
        [nameof(Hands.Field)] = new(_ => Retinue.Recruit(4), (hands, _) => hands.Field(GeneralDataProxy.Inst.autoIndexs[0]), () => Formation),
        [nameof(Hands.Train)] = new(
            _ => ItemDataProxy.Inst.AddItems(ItemUtl.ParseIteamBeans(First.generalLevelDicVo.UpgradeCost)),
            (hands, _) => hands.Train(First),
            () => $"{First.level}"),
        [nameof(Hands.Equip)] = new(_ => Retinue.Forge(_ => true), (hands, _) => hands.Equip(First), () => string.Join(",", First.equipIdList)),
        [nameof(Hands.PlantFlag)] = new(_ => KnowRallyPoints(), (hands, _) => hands.PlantFlag(Front.FlagSite), () => Flag),
        [nameof(Hands.ChangeOrder)] = new(
            game =>
            {
                KnowRallyPoints();
                // A flag must stand first, since the action reads the order of rally point 1 and
                // relies on it not being null.
                new Hands(game).PlantFlag(Front.FlagSite);
            },
            (hands, _) => hands.ChangeOrder(FightDataProxy.Inst.GetRallyPointVoByIndex(1)!.defendOrder),
            () => Flag),
        ["expedition start"] = new(ReadyExpedition, (_, game) => Tap(game, "4小时", "HookPanel/btn_Hook", Sure), () => Expeditions),
        ["expedition return"] = new(
            game =>
            {
                ReadyExpedition(game);
                Tap(game, "4小时", "HookPanel/btn_Hook", Sure);
            },
            (_, game) => Tap(game, "btn_VideoSpeed", Sure),
            () => Expeditions),
        ["expedition collect"] = new(
            game =>
            {
                // The expedition steps build on each other: this one repeats the start and the
                // return, so that only the collection is left as the action.
                ReadyExpedition(game);
                Tap(game, "4小时", "HookPanel/btn_Hook", Sure, "btn_VideoSpeed", Sure);
            },
            (_, game) => Tap(game, "btn_GetReward", "hookRewardPanel/btn_Sure"),
            () => Expeditions + Bag + EquipDataProxy.Inst.GetEquips().Count),
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so each action gets its own empty folder and
    /// cannot load the save of another.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("varnholt-").FullName;

    public static TheoryData<string> Actions => [.. Steps.Keys];

    private static GeneralVo First => GeneralDataProxy.Inst.firstGeneralVo!;

    /// <summary>
    /// Lists the count of every item in table order, zeros included, so a gain or a loss of any
    /// item changes the text.
    /// </summary>
    private static string Bag => string.Join(",", DicManager.Inst.ItemDicTable.DataList.Select(row => ItemDataProxy.Inst.GetItemNum(row.Id)));

    private static string Generals => string.Join(",", GeneralDataProxy.Inst.GeneralVos.Select(general => general.generalId));

    private static string Formation => string.Join(",", FightDataProxy.Inst.fightEcsFormation);

    /// <summary>
    /// Planting a flag fills an empty text, and a new order changes its second half, so one
    /// description serves both steps.
    /// </summary>
    private static string Flag => FightDataProxy.Inst.GetRallyPointVoByIndex(1) is { } flag ? $"{flag.buildKey} {flag.defendOrder}" : "";

    private static TechnologyUnlockDicVo Palisades =>
        DicManager.Inst.TechnologyUnlockDicTable.GetTechnologyUnlockGroupById(TechIds.Palisades)[0];

    /// <summary>
    /// Two steps share this text, and a change in any of its three values is enough to be seen.
    /// </summary>
    private static string Account =>
        $"{PlayerDataProxy.Inst.Natural} {PlayerDataProxy.Inst.UnLockTechnologyVoList.Count} {FightDataProxy.Inst.BattleVo is null}";

    /// <summary>
    /// A start adds an entry such as "2 False", and the return turns it into "2 True".
    /// </summary>
    private static string Expeditions =>
        string.Join(",", FightDataProxy.Inst.hookVos.Select(expedition => $"{expedition.chapterId} {expedition.IsComplete}"));

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_change_is_on_the_disk_a_second_after_it_was_made(string action)
    {
        Step step = Steps[action];
        HeadlessGame game = new HeadlessGame(store: new FilePreferenceStore(folder)).EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        // A long warning keeps the battle from starting by itself during the waits; the step that
        // needs a fight skips to it.
        FightDataProxy.Inst.BattleVo!.warningTime = 3000;
        step.Ready(game);

        // The town stands still, so that only the action changes what it is known by.
        Clock.Scale = 0;
        // Gives the setup's own changes time to be saved, so that they are not mistaken for the
        // action's.
        game.Player.Wait(1);
        string before = step.Changed();

        step.Act(new Hands(game), game);
        string made = step.Changed();
        // An action that did nothing would pass the comparison after the reboot, so it has to fail
        // here.
        Assert.NotEqual(before, made);
        game.Player.Wait(1);

        // The first game is neither closed nor asked to save; the new one knows only what is
        // already in the folder.
        new HeadlessGame(store: new FilePreferenceStore(folder)).Boot();
        Assert.Equal(made, step.Changed());
    }

    [Fact]
    public void A_click_that_pays_and_builds_makes_one_save_and_a_town_standing_still_none()
    {
        var store = new CountedStore();
        HeadlessGame game = new HeadlessGame(store: store).EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        FightDataProxy.Inst.BattleVo!.warningTime = 3000;
        ItemDataProxy.Inst.AddItems(TownManager.Inst.GetBuildCost(Mayor.Row(BuildIds.House), 1));
        Clock.Scale = 0;
        game.Player.Wait(1);
        // Entering the town and adding the items may have saved already, so counting starts here.
        store.Saves = 0;

        game.Player.Wait(2);
        Assert.Equal(0, store.Saves);
        // Paying the cost and placing the house are two changes, yet the second that follows must
        // bring a single save.
        new Hands(game).Build(BuildIds.House, Mayor.FreeCell(BuildIds.House));
        game.Player.Wait(1);
        Assert.Equal(1, store.Saves);
    }

    [Fact]
    public void Every_thing_the_hands_do_that_changes_the_save_is_walked()
    {
        // Putting the windows away changes nothing that is saved, and a level holds what is picked up until its result
        // grants it.
        string[] done =
        [
            .. typeof(Hands).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Select(method => method.Name).Except([nameof(Hands.ShowBareTown), nameof(Hands.PickUp)]),
        ];
        // The check runs one way: a new public method of Hands without a step fails, while extra
        // keys such as "expedition start" are allowed.
        Assert.Empty(done.Except(Steps.Keys));
    }

    /// <summary>The run is lost with points earned, and its result is up.</summary>
    private static void LoseTheRun(HeadlessGame game)
    {
        FightDataProxy.Inst.BattleVo!.rewardPoint = 7;
        game.SendNotice(NoticeEvent.ECS_LEVEL_FAILED);
        // The result must have finished appearing before the hands can close it.
        game.Player.WaitUntil(() => game.MainPanel<UI_CityMain>(ModuleName.City).fightResult is { showComplete: true });
    }

    private static EcsBuildUnitVo UnitOf(BuildVo build) => UnitVoManager.Inst.GetEcsBuildVoByBuildKey(build.buildKey)!;

    private static void KnowRallyPoints() => TechnologyDataProxy.Inst.UnlockTechnology(TechIds.RallyPoints, 1);

    /// <summary>The chapter is won and its expedition's panel open, with two generals of its level picked.</summary>
    private static void ReadyExpedition(HeadlessGame game)
    {
        // Wins each level from 2 to the last of chapter 2, so the level ids in between must have
        // no gaps.
        for (int level = FirstLevel; level <= DicManager.Inst.LevelDicTable.GetChapterLevelDicVos(Chapter)[^1].Id; level++)
            FightDataProxy.Inst.CompleteEcsFight(level, 75);
        Retinue.Recruit(4);
        int needed = DicManager.Inst.ChapterDicTable.Get(Chapter).GeneralLevel;
        // The generals are recruited first and then raised to the level that the chapter asks for,
        // so that two of them can be picked.
        EcsFightManager.Inst.Formation.GetFreeGenerals().ForEach(general => Retinue.SetLevel(general, needed));
        game.OpenModule<GameLogic.LogicUI.EcsFight.UI_EcsFightMain>(ModuleName.EcsFight);
        Tap(game, $"chapter_{Chapter}", "ChapterPanel/btn_Hook", "HookPanel/list_General/0", "btn_Select", "HookPanel/list_General/1", "btn_Select");
    }

    private static void Tap(HeadlessGame game, params string[] paths) => game.Player.TapInTurn(paths);

    /// <summary>
    /// Ready runs before the first description is taken. Changed is called three times: before the
    /// action, right after it and after the reboot. It takes no game, because it must read
    /// whichever one is current.
    /// </summary>
    private sealed record Step(Action<HeadlessGame> Ready, Action<Hands, HeadlessGame> Act, Func<string> Changed);
}
