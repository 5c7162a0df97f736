/*
 * Keeps the idle expeditions in the fight file and moves their clocks. A completed expedition is
 * announced but stays in the list until RemoveHookVo is called.
 */
namespace GameLogic.Data;

// Idle expeditions.
public sealed partial class FightDataProxy
{
    public List<HookVo> hookVos => fightFile.hookVos;

    public void AddHookVo(HookVo hookVo) => hookVos.Add(hookVo);

    public void RemoveHookVo(HookVo hookVo) => hookVos.Remove(hookVo);

    public HookVo? GetHookVo(int chapterId) => hookVos.Find(expedition => expedition.chapterId == chapterId);

    /// <summary>Advances every unfinished expedition by real seconds, which the game speed does not shorten.</summary>
    public void HookRun(float durTime)
    {
        for (int i = 0; i < hookVos.Count; i++)
        {
            HookVo expedition = hookVos[i];
            if (expedition.IsComplete)
                continue;
            expedition.durTime += durTime;
            // Expeditions already complete were passed over above, so this announces only the step
            // that crosses the finish.
            if (expedition.IsComplete)
                this.SendNotice(NoticeEvent.ECS_HOOK_COMPLETE, expedition.chapterId);
        }
    }

    /// <summary>
    /// Sends the notice itself, because HookRun passes over a completed expedition.
    /// </summary>
    public void SpeedHookVo(HookVo hookVo)
    {
        hookVo.durTime = hookVo.totalTime;
        this.SendNotice(NoticeEvent.ECS_HOOK_COMPLETE, hookVo.chapterId);
    }
}
