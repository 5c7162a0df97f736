/*
 * Fills the heads-up display from the battle manager. UpdateLevelInfo redraws all of it when the
 * screen opens or a level starts; TimerRepeat then polls what changes continuously, such as gate
 * health, times and cooldowns, while notices and battle events refresh waves, experience,
 * technologies and the boss bar. foughtLevel is the state that tells a replaced level from a fresh
 * one.
 */
namespace GameLogic.LogicUI.EcsFight;

// The figures of the running level.
public partial class UI_EcsFightMain
{
    private List<TechnologyVo> effectTechnologyVos = [];

    /// <summary>The level that the screen has shown being fought since it opened; null while none is.</summary>
    private EcsLevelVo? foughtLevel;

    private static void ShowHp(ProgressBar bar, IEcsUnitVo unit)
    {
        bar.Max = unit.GetMaxHp();
        bar.Value = unit.GetHp();
    }

    private void UpdateLevelInfo()
    {
        // The town's next level starts when its countdown runs out, even while another is fought, and takes the field.
        if (foughtLevel is not null && Battle.ecsLevelVo is { } next && next != foughtLevel)
            MsgUtl.ShowMsgById(LanIds.LevelReplaced, next.levelDicVo.Name);
        // Kept only while a level runs, so the next start after a finished level is not announced
        // as a replacement.
        foughtLevel = Battle.isRunning ? Battle.ecsLevelVo : null;
        txt_Level.Text = Battle.ecsLevelVo?.levelDicVo.Name ?? "";
        ExpCall();
        GeneralUnitSpawner();
        UpdateLevelStep();
        UpdateTechnologyList();
        UpdateBossHp();
        list_OperatSkill.Count = Battle.PlayerSkills.OperatSkills.Count;
        TimerRepeat();
    }

    private void TimerRepeat()
    {
        UpdateGateHp();
        autoPickUp.ShowStateInfo();
        foreach (UI_EcsGeneralSkillRender skill in list_OperatSkill.Children.OfType<UI_EcsGeneralSkillRender>())
            skill.UpdateCdImg();

        if (Battle.ecsLevelVo is { } level)
        {
            txt_Time.Text = TextUtl.GetTimeFormat1(level.runTime);
            txt_BossTime.Text = TextUtl.GetTimeFormat1(level.bossTime);
            txt_BossTime.Visible = level.isLastStep;
        }

        alarm.Visible = Battle.isRunning;
        UpdateDebugFigures();
    }

    private void UpdateGateHp()
    {
        if (Battle.redGateUnitVo is not { } gate)
            return;

        ShowHp(bar_GateHp, gate);
        txt_GateHp.Text = FormattableString.Invariant($"{gate.GetHp()}/{gate.GetMaxHp()}");
    }

    private void UpdateBossHp()
    {
        // A dead boss counts as none, so its bar and name disappear at the next refresh.
        IEcsUnitVo? boss = Battle.bossUnitVo is { } unit && unit.IsAlive() ? unit : null;
        bar_BossHp.Visible = txt_BossName.Visible = boss is not null;
        if (boss is null)
            return;

        txt_BossName.Text = LanguageUtl.GetL(LanIds.BossName);
        ShowHp(bar_BossHp, boss);
    }

    private void UpdateLevelStep()
    {
        // The step is capped at the number of steps: step 6 of 5 is shown as 5.
        if (Battle.ecsLevelVo is { levelStepDicVos.Count: var steps } level)
            txt_LevelStep.Text = LanguageUtl.GetL(LanIds.WaveProgress, Math.Min(level.curStep, steps), steps);
    }

    private void ExpCall()
    {
        // Without a row there is no experience goal and the text is left alone, which is why
        // Startup empties it first.
        if (Battle.ecsLevelVo is not { technologyExpDicVo: { } row } level)
        {
            bar_Exp.Max = 1;
            return;
        }

        bar_Exp.Max = row.Exp;
        bar_Exp.Value = level.levelExp;
        txt_Exp.Text = $"{TextUtl.GetLv(row.Level)} {level.levelExp}";
    }

    private void TechnologyChange(TechnologyId technologyId) => UpdateTechnologyList();

    private void UpdateTechnologyList()
    {
        // RenderCell indexes into this field, so the new list is in place before the count is set.
        effectTechnologyVos = TechnologyDataProxy.Inst.GetTechnologysByType(TechnologyType.DanJu);
        list_Technology.Count = effectTechnologyVos.Count;
        btn_HideList.Visible = effectTechnologyVos.Count > 0;
    }

    private void ToggleTechnologyList() => list_Technology.Visible = !list_Technology.Visible;
}
