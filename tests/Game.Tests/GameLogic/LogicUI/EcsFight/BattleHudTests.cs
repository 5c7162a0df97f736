/*
 * Tests the display shown during a battle, from starting a level on the map to the reward and the
 * return to town. Most tests prepare progress, generals or equipment first, because these decide
 * whether a level starts, asks or is refused, and then call StartFromMap. After that they act
 * through taps or directly on Fight, and compare what the player sees with the fight's state.
 * Pauses, speeds, skill cooldowns, recruiting and hit figures are checked on the running level.
 */
using GameLogic.LogicUI.EcsFight;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class BattleHudTests : BattleScreenTest
{
    [Fact]
    public void A_level_from_the_map_runs_under_its_own_display_and_returns_to_the_next_level()
    {
        StartFromMap();
        Assert.Equal(Level(FirstLevel).Name, Player.Read("EcsFightMain/txt_Level"));
        Assert.DoesNotContain(["scenePanel", "btn_Build", "btn_Debug", "btn_Speed2", "btn_Speed5", "bar_Exp"], Player.Sees);
        Player.MoveTo(Display.Size / 2);
        // The display must leave the middle of the field free, so that the pointer there is not
        // taken by the interface.
        Assert.False(Stage.IsPointerOverUi);

        Fight.SkipToBoss();
        Player.WaitFor("EcsFightMain/bar_BossHp");
        Fight.CompleteLevel();
        Tap("btn_Reward");
        Assert.Equal(Level(FirstLevel + 1).Name, Player.Read("ChapterPanel/txt_Title"));
        // The second speed was not on view during the first level; winning that level makes it
        // available.
        Assert.True(Screen.btn_Speed2.Visible);

        Tap("ChapterPanel/btn_Close", "EcsFightMain/btn_Close");
        Assert.True(Player.Sees("btn_Build"));
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(5, true)]
    public void A_nearly_full_armoury_asks_first(int free, bool asks)
    {
        // Leaves exactly the given number of places: with 6 free the level starts at once, with 5
        // the alert comes up and the fight does not run until it is answered.
        Retinue.FillArmoury(EquipDataProxy.Inst.EquipMaxNum - free);
        StartFromMap();
        Assert.Equal((asks, !asks), (Player.Sees("AlertPanel"), Fight.isRunning));
    }

    [Fact]
    public void The_tutorial_holds_its_level_back_until_a_second_general_is_placed()
    {
        // Progress, generals, the extra slot and the guide step must all be in place before the
        // start, since they make the tutorial hold the level back.
        ClearUpTo(FirstLevel);
        Retinue.Recruit(3);
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.FormationSlots, 1);
        GeneralDataProxy.Inst.UpdateCacheData();
        GuideDataProxy.Inst.NextGuide(GuideIds.Forming);
        StartFromMap();
        AssertToast(LanIds.PlaceSecondGeneral);

        // The first slot offers no choice at this step; only the second does, and after the start
        // tapping it must no longer open the chooser.
        Tap("EcsFightMain/list_General/0");
        Assert.False(Player.Sees("btn_Select"));
        Tap("EcsFightMain/list_General/1", "btn_Select", "btn_Start", "EcsFightMain/list_General/1");
        Assert.Equal((2, true, false), (Fight.Formation.GetGeneralInFormationNums(), Fight.isRunning, Player.Sees("btn_Select")));
    }

    [Fact]
    public void A_countdown_level_leaves_the_map_up_and_cannot_be_started_over()
    {
        Open();
        StartByCountdown();
        EcsLevelVo? running = Fight.ecsLevelVo;
        Tap("chapter_1", "btn_Start");
        AssertToast(LanIds.LevelUnderWay);
        // The same object proves that the refused start did not replace the running level.
        Assert.Same(running, Fight.ecsLevelVo);
    }

    [Fact]
    public void Reopening_shows_the_running_page_only_while_the_level_runs()
    {
        StartFromMap();
        Close();
        Open();
        Assert.True(Player.Sees("btn_Abandon"));

        Close();
        Fight.CompleteLevel();
        Tap("btn_Reward");
        Open();
        // Clicks the button object directly, which needs no visible button; with the level over,
        // this must not turn the run into a failure.
        Screen.btn_Abandon.Click();
        Assert.Equal((true, false), (Player.Sees("scenePanel"), Run.isFail));
    }

    [Fact]
    public void A_speed_chosen_during_a_pause_waits_for_its_end()
    {
        // The second speed opens only with progress, so the levels up to the configured one are
        // cleared first.
        ClearUpTo(ConfigUtl.GetConfig<int>(ConfigIds.SecondSpeedLevel));
        StartFromMap();
        Fight.PauseGame(true);
        Tap("btn_Speed2");
        // The choice is stored while the clock stays at 0, so picking a speed cannot break a
        // pause.
        Assert.Equal((0, 2), (Clock.Scale, Progress.FightSpeed));

        Fight.PauseGame(false);
        Tap("btn_Speed1");
        Assert.Equal(1, Clock.Scale);
    }

    [Fact]
    public void A_skill_fires_when_ready_and_its_shade_stays_in_range()
    {
        GeneralVo general = GeneralDataProxy.Inst.firstGeneralVo!;
        Retinue.SetLevel(general, Retinue.TopLevel(general));
        StartFromMap();
        OperatSkillVo skill = Fight.PlayerSkills.OperatSkills[0];
        Tap("list_OperatSkill/0");
        Player.Wait(1);
        // This tap falls within the cooldown and must not fire again: with a cooldown of 10, at
        // most 9 may be left, whereas a second cast would put it back to 10.
        Tap("list_OperatSkill/0");
        Assert.InRange(skill.curCd, 0.1f, skill.CD - 1);

        var button = Player.Find<UI_EcsGeneralSkillRender>("list_OperatSkill/0");
        // The shade is time left over whole time, so 3.5 of 10 gives 0.35; a negative rest counts
        // as 0, and a whole of 0 must give 0 rather than a failed division.
        foreach ((float left, float whole, float shade) in ((float, float, float)[])[(3.5f, 10, 0.35f), (-1, 10, 0), (0, 0, 0)])
        {
            (skill.curCd, skill.CD) = (left, whole);
            button.UpdateCdImg();
            Assert.Equal(shade, button.img_CD.FillAmount);
        }
    }

    [Fact]
    public void The_debug_controls_send_in_units_and_aim_the_test_skill()
    {
        App.isDebug = true;
        StartFromMap();
        Tap("EcsFightMain/btn_Debug", "btn_Loop", "10 个", "btn_AddBlue", "EcsFightMain/btn_Debug");
        Assert.True(Fight.WaveSpawner.isPauseSpawner);
        // The ten units sent in are the lower bound; the margin allows for up to five others on
        // the field.
        Assert.InRange(Fight.blueUnitVos.Count, 10, 15);

        Player.Hold(Player.PointOf("img_Skill"));
        Player.MoveTo(Display.Size / 2);
        Player.MoveTo(Display.Size / 3);
        Player.Release();
        // Passes both when there is no preview and when it is inactive, as null also differs from
        // true.
        Assert.NotEqual(true, Fight.PlayerSkills.previewSkill?.IsActive);
    }

    [Fact]
    public void The_recruit_panel_needs_a_general_and_says_how_he_answered()
    {
        StartFromMap();
        Screen.ShowEcsFightGeneralPanel();
        Assert.False(Player.Sees("btn_Recruit"));

        // Picks someone not yet owned, so that owning him afterwards can only come from this
        // recruiting.
        GeneralDicVo guest = DicManager.Inst.GeneralDicTable.DataList.First(row => !GeneralDataProxy.Inst.HasGeneral(row.Id));
        Fight.ecsLevelVo!.generalDicVo = guest;
        Screen.ShowEcsFightGeneralPanel();
        Tap("btn_Recruit");
        // Recruiting may succeed or fail, so the expected words follow from whether the general is
        // now owned.
        LanID answer = GeneralDataProxy.Inst.HasGeneral(guest.Id) ? LanIds.RecruitSucceeded : LanIds.RecruitFailed;
        Assert.Equal(LanguageUtl.GetL(answer, guest.Name), Player.Read("EcsFightGeneralPanel/txt_Tips"));
    }

    [Fact]
    public void A_blow_raises_one_number_which_goes_away_again()
    {
        PlayerDataProxy.Inst.HitTxtShow = true;
        StartFromMap();
        Player.WaitFor("EcsHpHit", 90);
        Assert.False(Player.Sees("HpHit"));
        // Switched off so that further blows raise no new numbers, leaving only those already
        // shown to fade within the limit.
        PlayerDataProxy.Inst.HitTxtShow = false;
        Player.WaitUntil(() => !Player.Sees("EcsHpHit"), 2);
    }
}
