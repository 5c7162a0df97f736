/*
 * Checks the city screen's head-up parts: countdown, tips and enemy speech, resource pills, speed,
 * zoom, the notice feed and the debug controls. The tests act through the scripted player or send
 * the notices that the game itself would send, then read the widgets and the singletons behind
 * them. Screen parts react over time, so most checks follow a wait. Two tests reopen the screen to
 * see which settings outlive it.
 */
using GameLogic.LogicUI.Common;
using GameLogic.LogicUI.City;

namespace Varnholt.Game.Tests.LogicUI;

public sealed class CityHudTests : CityScreenTest
{
    [Fact]
    public void The_fight_button_ends_the_countdown_and_the_wave_is_announced()
    {
        // The fraction is cut off, not rounded: after the short wait some 75.7 seconds are left,
        // which reads as one minute and 15.
        Run.warningTime = 75.9f;
        Player.Wait(0.2f);
        Assert.Equal("01:15", Player.Read("bossInfoContainer/txt_Time"));

        Player.Tap("controls/btn_Fight");
        Player.WaitFor("NoticeMsgAlert");
        Assert.True(Fight.isRunning);
        Player.WaitFor("enemyDialog");
        Player.WaitUntil(() => !Player.Sees("enemyDialog"));
        Fight.SkipToBoss();
        Player.WaitFor("bar_BossHp");

        // Both edges are turned into stage coordinates, so they can be compared whatever the
        // parents of the two widgets are. The bar's left edge has to lie at or beyond the right
        // edge of the talents.
        Widget boss = Player.Find<Widget>("bar_BossHp").Parent!, talents = Player.Find<Widget>("prestigeBar");
        Assert.True(boss.ToStage(Vector2.Zero).X >= talents.ToStage(talents.Size).X, "The boss's bar covers the talent points.");
    }

    [Fact]
    public void An_unlock_tip_and_the_enemys_speech_take_their_place_in_turn()
    {
        this.SendNotice(NoticeEvent.UNLOCK_TIPS_SHOW, LanIds.GuideTechnologyTips);
        this.SendNotice(NoticeEvent.ECS_DIALOG_SHOW, "给我冲！", "");
        // The queue now holds tip, speech, tip. Only the first may show; the speech follows it,
        // and the second tip comes once the speech is gone, so neither kind overtakes the other.
        this.SendNotice(NoticeEvent.UNLOCK_TIPS_SHOW, LanIds.GuideTechnologyTips);
        Assert.Equal((true, false), (Player.Sees("unlockTips"), Player.Sees("enemyDialog")));

        Player.WaitFor("enemyDialog", 5);
        Assert.False(Player.Sees("unlockTips"));
        Player.WaitUntil(() => Player.Sees("unlockTips") && !Player.Sees("enemyDialog"), 6);
    }

    [Fact]
    public void An_unlock_tip_waits_until_the_window_over_the_town_is_closed()
    {
        Player.Tap("btn_Bag");
        this.SendNotice(NoticeEvent.UNLOCK_TIPS_SHOW, LanIds.GuideTechnologyTips);
        Player.Wait(0.5f);
        Assert.False(Player.Sees("unlockTips"));

        Player.Tap("btn_City");
        Player.WaitFor("unlockTips", 1);
    }

    [Fact]
    public void A_tip_on_show_when_a_window_opens_goes_back_to_wait_for_the_town()
    {
        this.SendNotice(NoticeEvent.UNLOCK_TIPS_SHOW, LanIds.GuideTechnologyTips);
        Player.WaitFor("unlockTips");
        Player.Tap("btn_Bag");
        // Gives the screen time to take the tip down. The tip has to be kept, not dropped, since
        // it is expected again once the town is back.
        Player.Wait(0.1f);
        Assert.False(Player.Sees("unlockTips"));

        Player.Tap("btn_City");
        Player.WaitFor("unlockTips", 1);
    }

    [Theory]
    [InlineData(600, 900)]
    [InlineData(500, 900)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_resource_pills_fill_the_bar_whole_after_the_window_is_resized_and_keep_their_figures_by_their_icons(
        int width, int height)
    {
        Display.Resize(width, height);
        Player.Wait(0.1f);
        var bar = Player.Find<ListView>("list_Res");
        var first = (UI_ComItemBar)bar.CellAt(0)!;
        // Pills stand 5 apart, with no gap after the last, so adding 5 to the bar's width lets
        // each pill count as its width plus 5. Three pills of 120 take 370, and (370 + 5) / 125
        // gives 3. There are never more pills than items.
        int shown = Math.Min(City.barItemIds.Count, (int)MathF.Round((bar.Width + 5) / (first.Width + 5)));
        Widget last = bar.CellAt(shown - 1)!;
        float room = bar.ToStage(bar.Size).X - last.ToStage(last.Size).X;
        // When some items do not fit, the last whole pill has to end within one unit of the bar's
        // edge. When all of them fit, any space left over on the right is fine.
        Assert.InRange(room, -1, shown == City.barItemIds.Count ? bar.Width : 1);
        Assert.InRange(first.Width, 100, 150);
        Assert.InRange(first.txt_Num.ToStage(first.txt_Num.Size).X - first.img_Icon.ToStage(first.img_Icon.Size).X, 0, 100);
    }

    [Fact]
    public void Each_pill_of_the_bar_names_what_it_counts_and_the_food_pill_how_long_the_food_lasts()
    {
        Player.Tap("list_Res/1");
        Assert.Equal("木材", Player.Read("ComTips/txt_Name"));
        Player.Tap("itemBar_");
        Assert.Equal(LanguageUtl.GetL(LanIds.PeopleBarName), Player.Read("ComTips/txt_Name"));

        // DaysLeft is null until there is an estimate, and the food tip needs one to name its
        // days.
        Player.WaitUntil(() => BuildDataProxy.Inst.Food.DaysLeft is not null, 30);
        Player.Tap("list_Res/0");
        Assert.Matches(@"^粮食：每天约耗\d+，存粮约够\d+天$", Player.Read("ComTips/txt_Name"));
    }

    [Fact]
    public void The_speed_cycles_and_one_that_is_not_offered_falls_back()
    {
        // The button's name follows the current speed: btn_Speed1 is there at normal speed and
        // leads to 1.5, btn_Speed2 leads back to 1.
        Player.Tap("btn_Speed1");
        Assert.Equal((1.5f, 1.5f), (Clock.Scale, FightDataProxy.Inst.FightSpeed));
        Player.Tap("btn_Speed2");
        Assert.Equal(1, Clock.Scale);

        FightDataProxy.Inst.FightSpeed = 3;
        ReopenScreen();
        Assert.Equal((1, 1), (Clock.Scale, FightDataProxy.Inst.FightSpeed));
    }

    [Fact]
    public void The_wheel_and_the_slider_zoom_within_limits_and_the_zoom_is_kept()
    {
        Player.Wheel(Display.Size / 2, 1);
        Assert.InRange(CameraManager.Inst.cameraScale, 0.5f, 0.99f);
        // Turning the wheel by a positive amount lowers the scale. This turn goes far past the
        // other end, so the scale has to stop at exactly 1.75.
        Player.Wheel(Display.Size / 2, -100);
        Assert.Equal(1.75f, CameraManager.Inst.cameraScale);

        Player.Slide("bar_Slider", 20);
        ReopenScreen();
        // The slider runs from 0 to 100 over scales 0.5 to 1.75, so 20 gives 0.5 + 0.2 * 1.25 =
        // 0.75. Both the scale and the slider have to show it after the reopening.
        Assert.Equal(0.75f, CameraManager.Inst.cameraScale, 0.01f);
        Assert.Equal(20, City.pinchContainer.bar_Slider.Value, 1.0);

        // The marks at the slider's ends step the zoom, and stop at its limits.
        Player.Tap("btn_ZoomOut");
        Assert.Equal(1, CameraManager.Inst.cameraScale, 0.01f);
        Player.Tap("btn_ZoomIn");
        Player.Tap("btn_ZoomIn");
        Assert.Equal(0.5f, CameraManager.Inst.cameraScale, 0.01f);
    }

    [Fact]
    public void The_feed_lets_one_notice_out_a_tick_keeps_three_and_drops_each_after_fifteen()
    {
        UI_NoticeMsg feed = City.noticeMsg;
        for (int i = 0; i < 4; i++)
            this.SendNotice(NoticeEvent.TOWN_BUILD_DESTORY_BY_HIT, Builds.BuildVoList[0]);

        List<int> shown = [];
        for (int tick = 0; tick < 19; tick++)
        {
            feed.ShowMsg(0.2f);
            shown.Add(feed.popItems.Count);
        }

        // One notice comes out per tick up to four, and the fifth tick cuts the oldest to leave
        // three. Those came out on ticks 2, 3 and 4 and go fifteen ticks later, on 17, 18 and 19,
        // which leaves twelve ticks with three on show.
        Assert.Equal([1, 2, 3, 4, .. Enumerable.Repeat(3, 12), 2, 1, 0], shown);
    }

    [Fact]
    public void Debug_controls_come_with_the_flag_and_spawn_and_skip()
    {
        Assert.DoesNotContain(["btn_GM", "btn_Debug", "btn_Choose", "txt_Fps", "txt_LevelId"], Player.Sees);
        App.isDebug = true;
        // The screen is already open when the flag changes, so this notice has to tell it to bring
        // out the debug controls.
        this.SendNotice(NoticeEvent.RELEASE_CHANGE);

        Player.Tap("btn_Choose");
        // List places count from zero and level steps from one, so place 2 is step 3.
        Player.Tap("list_Level/2");
        Assert.Equal(3, Run.levelStep);
        Player.Tap("btn_Debug");
        Player.Tap("FightDebugContainer/10");
        Player.Tap("list_UnitBlue/1");
        Assert.Equal(10, Fight.blueUnitVos.Count);
    }
}
