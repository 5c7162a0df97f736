/*
 * Drives a headless game through the battle screen and saves a picture at each state worth seeing.
 * Run is one long sequence: each step starts from the progress and the open panels that the step
 * before it left, so moving a step can break the taps after it. Some states are reached by
 * tapping, others are set directly through the data proxies and the fight manager. The screen
 * field holds the panel opened last by Reopen.
 */
using GameLogic.LogicUI.EcsFight;
using Varnholt.Harness;

namespace Varnholt.Dev.Shots;

/// <summary>The battle screen: the chapter map with its panels, a level being fought, and its two ends.</summary>
internal sealed class CampaignShots : ShotScript, INotice
{
    /// <summary>
    /// Season completes levels 2 to 13 with a time and level 14 without one, so the history holds
    /// both kinds.
    /// </summary>
    private const int FurthestLevel = 13;

    private HeadlessGame game = null!;
    private UI_EcsFightMain screen = null!;

    private static EcsFightManager Fight => EcsFightManager.Inst;

    protected override void Run()
    {
        game = new HeadlessGame().EnterTown();
        GuideDataProxy.Inst.SkipGuide();
        // Keeps the town's own next level from coming in the middle of other pictures;
        // ShowReplayTakenOver lets it in on purpose.
        FightDataProxy.Inst.BattleVo!.warningTime = float.MaxValue;
        Reopen();
        Shoot("map-new");
        Shoot("selector-new", "chapter_1");

        // The first pictures need a game without progress, so this comes after them; the screen is
        // then opened again to show the new data.
        Season();
        Reopen();
        Shoot("map");
        Shoot("history", "btn_History");
        game.Player.Find<ListView>("list_History").ScrollTo(FurthestLevel + 2);
        Shoot("history-later");
        game.Player.Tap("EcsFightHistoryPanel/btn_Close");
        ShowExpedition();
        ShowLevel();
        ShowAlarm();
        ShowReplayTakenOver();
        ShowDebugAndLoss();
    }

    private static void Season()
    {
        for (int level = 2; level <= FurthestLevel; level++)
            FightDataProxy.Inst.CompleteEcsFight(level, Dice.Range(35, 170));
        FightDataProxy.Inst.CompleteEcsFight(FurthestLevel + 1, LevelCompleteVo.Untimed);
        foreach (TechnologyId talent in (TechnologyId[])[TechIds.WeaponDrops, TechIds.HatDrops, TechIds.Quality2Drops])
            TechnologyDataProxy.Inst.UnlockTechnology(talent, 1);
        // The slots are unlocked before the loop at the end fills them.
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.FormationSlots, 3);
        GeneralDataProxy.Inst.UpdateCacheData();

        Retinue.Recruit(7);
        List<GeneralVo> generals = GeneralDataProxy.Inst.GeneralVos;
        generals.ForEach(general => Retinue.SetLevel(general, Retinue.TopLevel(general) / 2));
        // The free generals are asked for again at each slot, so that the choice takes the earlier
        // ones into account.
        for (int slot = 1; slot <= 3; slot++)
            Fight.Formation.ChangeFormationGeneral(slot, Fight.Formation.GetFreeGenerals()[0]);
    }

    private void ShowExpedition()
    {
        Shoot("selector-cleared", "chapter_2");
        Shoot("expedition-empty", "ChapterPanel/btn_Hook");
        Shoot("choose-general", "HookPanel/list_General/0");
        Tap("btn_Select");
        // Slot 0 was filled for the picture above, which leaves 1 and 2.
        for (int slot = 1; slot < 3; slot++)
            Tap($"HookPanel/list_General/{slot}", "btn_Select");
        // The path is Chinese for "4 hours" and must match the screen exactly.
        Shoot("expedition-plan", "4小时");
        Shoot("expedition-away", "HookPanel/btn_Hook", "AlertPanel/btn_Sure");
        Shoot("expedition-back", "btn_VideoSpeed", "AlertPanel/btn_Sure");
        Shoot("expedition-home", "btn_GetReward");
    }

    private void ShowLevel()
    {
        Reopen();
        Shoot("selector", "chapter_3");
        Tap("btn_Start");
        game.Player.Wait(1.5f);
        Shoot("opening");
        // Waits for more than two children in the pop layer, so that the picture shows a fight
        // under way.
        game.Host.RunUntil(() => screen.popLayer.Children.Count > 2, timeoutSeconds: 60);
        Fight.PlayerSkills.OperatSkills.FirstOrDefault()?.ResetCD();
        Shoot("fight");
        Fight.SkipToBoss();
        game.Player.WaitFor("bar_BossHp", 30);
        game.Player.Wait(5);
        Shoot("boss");

        // Sets the level's general by hand and opens the panel directly, so the picture does not
        // hang on how the fight goes. The last general exists because Season has recruited some.
        Fight.ecsLevelVo!.generalDicVo = GeneralDataProxy.Inst.GeneralVos[^1].generalDicVo;
        screen.ShowEcsFightGeneralPanel();
        Shoot("recruit");
        Tap("btn_Cancel");
        Fight.CompleteLevel();
        Shoot("won");
        Tap("btn_Reward");
    }

    private void ShowAlarm()
    {
        Fight.StartLevel(DicManager.Inst.LevelDicTable.GetFirstLevelDicVo(), removeTechnology: false);
        Shoot("alarm", "ChapterPanel/btn_Close");
        Fight.CompleteLevel();
        // Leaves the chapter panel open, which the next step begins by closing.
        Tap("btn_Reward", "chapter_3");
    }

    /// <summary>The town's next level comes while a level of the history is replayed, and takes the field.</summary>
    private void ShowReplayTakenOver()
    {
        Tap("ChapterPanel/btn_Close", "btn_History", "list_History/2/btn_Fight");
        game.Player.Wait(1);
        // Read before the level is let in, so that the wait has a fixed level to compare with.
        LevelDicVo next = FightDataProxy.Inst.BattleVo!.GetCurrentLevelVo();
        FightDataProxy.Inst.BattleVo.warningTime = 0;
        game.Player.WaitUntil(() => Fight.ecsLevelVo?.levelDicVo == next);
        // Holds back the following level again once this one has taken the field.
        FightDataProxy.Inst.BattleVo.warningTime = float.MaxValue;
        Shoot("replay-taken-over");
        Fight.CompleteLevel();
        Tap("btn_Reward");
        // The panel is closed only if it shows, so both outcomes lead to the same tap on the
        // chapter.
        if (game.Player.Sees("ChapterPanel"))
            Tap("ChapterPanel/btn_Close");
        Tap("chapter_3");
    }

    private void ShowDebugAndLoss()
    {
        Tap("btn_Start");
        // The flag alone does not tell the screen; the notice after it does. It stays on, so a
        // step added after this one would run in debug mode.
        App.isDebug = true;
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);
        TechnologyDataProxy.Inst.UpgradeTechnology(CardIds.InfantryAttAdd, 1);
        this.SendNotice(NoticeEvent.ECS_TECHNOLOGY_CHANGE, CardIds.InfantryAttAdd);
        Shoot("debug", "EcsFightMain/btn_Debug");
        Shoot("lost", "btn_Abandon");
        Shoot("given-up", "btn_Reward");
    }

    private void Reopen()
    {
        // Closing first makes the module open anew. Any reference to the earlier screen is out of
        // date after this.
        this.SendNotice(SystemEvent.CLOSE_MODULE, ModuleName.EcsFight);
        screen = game.OpenModule<UI_EcsFightMain>(ModuleName.EcsFight);
    }

    private void Tap(params string[] paths) => game.Player.TapInTurn(paths);

    private void Shoot(string name, params string[] taps)
    {
        Tap(taps);
        game.Player.Wait(0.4f);
        Save("campaign-" + name);
    }
}
