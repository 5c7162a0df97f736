/*
 * Polls the run and the fight on a timer instead of listening for notices. Each tick picks one of
 * three pages: the countdown between levels, the running fight, or the boss's health. Startup
 * registers the timer and Reset must take it off again.
 */
namespace GameLogic.LogicUI.City;

/// <summary>The countdown to the next level, and the boss's health while it lives.</summary>
public partial class UI_EnemyInfoContainer : IContainer
{
    private const float RefreshInterval = 0.1f;
    private const int CountdownPage = 1;
    private const int RunningPage = 2;
    private const int BossPage = 3;

    public void Startup()
    {
        // Draws once at once, so the widget need not wait for the first tick.
        UpdateWarningTime();
        TimerUtl.Inst.Regist(RefreshInterval, TimerUtl.Forever, UpdateWarningTime);
    }

    public void Reset() => TimerUtl.Inst.UnRegist(UpdateWarningTime);

    private void UpdateWarningTime()
    {
        // Without a run the widget keeps what it last showed.
        if (FightDataProxy.Inst.BattleVo is not { } run)
            return;

        EcsFightManager fight = EcsFightManager.Inst;
        // During a fight the level comes from the fight itself, and between fights from the run's
        // current level.
        LevelDicVo? level = fight.isRunning ? fight.ecsLevelVo?.levelDicVo : run.GetCurrentLevelVo();
        txt_LevelId.Text = $"{level?.LevelId}";
        UpdateTimeLimit(fight.isRunning ? fight.ecsLevelVo : null);
        if (!fight.isRunning)
        {
            c_State.Page = CountdownPage;
            txt_Time.Text = TextUtl.GetTimeFormat1(Math.Max(0, run.warningTime));
            // IndexOf counts from 0, so the first level reads as 1 of the total. A level that is
            // not in the list gives 0.
            txt_Wave.Text = TextUtl.GetDivideAdd(run.levelDicVos.IndexOf(run.GetCurrentLevelVo()) + 1, run.levelDicVos.Count);
        }
        else if (fight.bossUnitVo is { } boss && boss.IsAlive())
        {
            c_State.Page = BossPage;
            UpdateBossHp(boss);
        }
        else
        {
            c_State.Page = RunningPage;
        }
    }

    /// <summary>The run is lost when the boss's time runs out, so the player must see it pass.</summary>
    private void UpdateTimeLimit(EcsLevelVo? level)
    {
        // A null level, as passed between fights, fails the pattern and hides the limit.
        timeLimit.Visible = level is { isLastStep: true };
        txt_Limit.Text = TextUtl.GetTimeFormat1(Math.Max(0, level?.bossTime ?? 0));
    }

    private void UpdateBossHp(IEcsUnitVo boss)
    {
        txt_BossName.Text = LanguageUtl.GetL(LanIds.BossName);
        (bar_BossHp.Max, bar_BossHp.Value) = (boss.GetMaxHp(), boss.GetHp());
    }
}
