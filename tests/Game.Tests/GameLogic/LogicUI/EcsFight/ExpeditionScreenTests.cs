/*
 * Tests expeditions of a cleared chapter, from the generals they need to the reward they pay. The
 * constructor brings the town to the open expedition panel, and Enlist fills slots there before a
 * test taps start. A running expedition is an entry in the proxy's hookVos, which is gone again
 * once the reward is taken.
 */
using GameLogic.LogicUI.EcsFight;
using Varnholt.Harness;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class ExpeditionScreenTests : BattleScreenTest
{
    private const int Chapter = 2;
    private const string Start = "HookPanel/btn_Hook";
    private const string Sure = "AlertPanel/btn_Sure";

    public ExpeditionScreenTests()
    {
        // The chapter's last level has to be cleared before the expedition button is used on its
        // panel.
        ClearUpTo(DicManager.Inst.LevelDicTable.GetChapterLevelDicVos(Chapter)[^1].Id);
        TechnologyDataProxy.Inst.UnlockTechnology(TechIds.WeaponDrops, 1);
        Retinue.Recruit(4);
        Open();
        Tap($"chapter_{Chapter}", "ChapterPanel/btn_Hook");
    }

    private static ChapterDicVo Row => DicManager.Inst.ChapterDicTable.Get(Chapter);

    [Fact]
    public void An_expedition_needs_generals_of_the_chapters_level()
    {
        Tap(Start);
        AssertToast(LanIds.ExpeditionNeedsGeneral);
        // The first toast must be gone, or the next check could read the old text.
        Player.WaitUntil(() => !Player.Sees("MessageRender"));

        Enlist(1, Row.GeneralLevel - 1);
        Tap(Start);
        AssertToast(LanIds.ExpeditionLevelTooLow);
        Assert.Empty(Progress.hookVos);
    }

    [Fact]
    public void An_expedition_goes_once_comes_back_and_pays_by_the_minute_and_the_general()
    {
        const int Minutes = 240;
        HookReward reward = Row.HookItemRewards4[0];
        int before = Bag.GetItemNum(reward.Id);
        Enlist(2, Row.GeneralLevel);
        Tap("4小时", Start, Sure);

        var panel = Player.Find<UI_HookPanel>("HookPanel");
        // Clicked directly instead of tapped, to show that neither button does anything while the
        // expedition is under way.
        panel.btn_Hook.Click();
        panel.btn_GetReward.Click();
        Assert.False(Player.Sees("AlertPanel") || Player.Sees("hookRewardPanel"));
        // Unused slots hold EmptySlot and are not counted; Distinct makes sure that two different
        // generals went.
        Assert.Equal(2, Assert.Single(Progress.hookVos).generalIds.Distinct().Count(id => id != FightDataProxy.EmptySlot));

        Tap("btn_VideoSpeed", Sure, "HookPanel/btn_Close", "ChapterPanel/btn_Close");
        Assert.True(Player.Sees($"chapter_{Chapter}/img_RedPoint"));

        Tap($"chapter_{Chapter}", "btn_GetReward", "hookRewardPanel/btn_Sure");
        // Pays the ratio times 240 minutes times 2 generals, cut to a whole number only at the
        // end. Rounding per minute or per general could give less.
        Assert.Equal(before + (int)(reward.Ratio * Minutes * 2), Bag.GetItemNum(reward.Id));
        Assert.Equal((int)(Row.HookEquipRewardAdd4 * Minutes * 2), EquipDataProxy.Inst.GetEquips().Count);
        Assert.Empty(Progress.hookVos);
        Assert.False(Player.Sees($"chapter_{Chapter}/img_RedPoint"));
    }

    private void Enlist(int count, int level)
    {
        // Levels are set before anyone is picked, as the list holds free generals only.
        Fight.Formation.GetFreeGenerals().ForEach(general => Retinue.SetLevel(general, level));
        for (int slot = 0; slot < count; slot++)
            Tap($"HookPanel/list_General/{slot}", "btn_Select");
    }
}
