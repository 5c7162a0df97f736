/*
 * Checks that losing window focus freezes both the town's day counter and the running level's
 * clock. Regaining focus brings back the speed chosen earlier, unless a pause of the game's own,
 * such as that of the open settings, still stands. Each test notes the counters while time is held
 * and compares them after scripted waits.
 */
namespace Varnholt.Game.Tests.LogicUI.City;

/// <summary>A window that is minimised or loses the focus holds the game still, and only its own pauses outlast it.</summary>
public sealed class WindowAwayTests : CityScreenTest
{
    private static int Day => TimeDataProxy.Inst.GameTime;

    [Fact]
    public void The_town_and_the_level_wait_while_the_window_is_away_and_go_on_at_the_chosen_speed()
    {
        Player.Tap("btn_Speed1");
        Fight.StartLevel(Run.GetCurrentLevelVo(), removeTechnology: false);
        Player.Wait(1);

        Application.SetFocus(false);
        (int day, float levelTime) = (Day, FightDataProxy.Inst.TotalLevelTime);
        Player.Wait(5);
        Assert.Equal((day, levelTime, 0f), (Day, FightDataProxy.Inst.TotalLevelTime, Clock.Scale));

        Application.SetFocus(true);
        Player.Wait(2);
        Assert.Equal(1.5f, Clock.Scale);
        // Two seconds at a scale of 1.5 make three scaled seconds, so the day may move by 2 to 4.
        Assert.InRange(Day - day, 2, 4);
        Assert.True(FightDataProxy.Inst.TotalLevelTime > levelTime);
    }

    [Fact]
    public void The_settings_keep_the_game_paused_after_the_window_comes_back()
    {
        Player.Tap("btn_Setting");
        Application.SetFocus(false);
        // Focus leaves and returns with no wait between, so only the settings' pause can still
        // hold the clock at 0.
        Application.SetFocus(true);
        int day = Day;
        Player.Wait(2);
        Assert.Equal((day, 0f), (Day, Clock.Scale));

        Player.Tap("btn_Go");
        Player.Wait(2);
        Assert.True(Day > day);
    }
}
