/*
 * Keeps the wonders' records, one for each cell, and advances them by a day at a time.
 * BuildMiracleBase makes sure of a record and BuildMiracle starts a first level or a further one.
 * From then on DayChange calls AdvanceWonder, which pays a day's cost, adds progress and alone
 * marks a wonder as complete. Pausing and the speeding methods only change the fields that it
 * reads.
 */
namespace GameLogic.Data;

// Wonders, which are paid for and raised a day at a time.
public sealed partial class BuildDataProxy
{
    private const int DebugWonderDays = 50;

    public List<MiracleVo> MiracleVoList => buildFile.miracleVoList;

    public MiracleVo? GetMiracleVo(string gridIndex) => MiracleVoList.Find(wonder => wonder.gridIndex == gridIndex);

    public bool HasMiracle(int miracleId) => MiracleVoList.Exists(wonder => wonder.miracleId == miracleId);

    public void BuildMiracleBase(int miracleId, string gridIndex)
    {
        if (GetMiracleVo(gridIndex) is null)
            MiracleVoList.Add(new MiracleVo { gridIndex = gridIndex });
        BuildMiracle(gridIndex, miracleId);
    }

    /// <summary>Begins a wonder, or the next level of a finished one.</summary>
    public void BuildMiracle(string gridIndex, int miracleId)
    {
        MiracleVo? wonder = GetMiracleVo(gridIndex);
        // A record without a chosen wonder takes the given id. A finished one starts its next
        // level and keeps its own id, whatever was passed. A missing record or a wonder still
        // being built falls to the default, and nothing happens.
        switch (wonder)
        {
            case { HasChooseMiracle: false }:
                wonder.miracleId = miracleId;
                wonder.LoadInit();
                break;
            case { isComplete: true }:
                wonder.progress = 0;
                wonder.isComplete = false;
                break;
            default:
                return;
        }

        this.SendNotice(NoticeEvent.BUILD_MIRACLE_START, wonder);
    }

    public void PauseMiracle(string gridIndex) => GetMiracleVo(gridIndex)?.isPause = true;

    public void RecoverMiracle(string gridIndex) => GetMiracleVo(gridIndex)?.isPause = false;

    /// <summary>Fills the progress, so that the next day completes the wonder.</summary>
    public void MiracleComplete(string gridIndex)
    {
        if (GetMiracleVo(gridIndex) is not { } wonder)
            return;
        wonder.isPause = false;
        // Completion itself is left to AdvanceWonder, which raises the level and sends the
        // notices.
        wonder.progress = wonder.targetProgress;
    }

    /// <summary>
    /// The building has already moved, so the record can only be found by the old cell.
    /// </summary>
    public void UpdateMiracleGride(BuildVo buildVo, string oldGridIndex) =>
        GetMiracleVo(oldGridIndex)?.gridIndex = buildVo.gridIndex;

    public void DestoryMiracle(string gridIndex) => MiracleVoList.RemoveAll(wonder => wonder.gridIndex == gridIndex);

    public void GMMiracleSpeed() =>
        MiracleVoList.ForEach(wonder => wonder.progress = Math.Min(wonder.progress + DebugWonderDays, wonder.targetProgress));

    public void GMMiracleZero() => MiracleVoList.Clear();

    private void AdvanceWonder(MiracleVo wonder)
    {
        // A wonder that is paused, finished or without a row neither costs anything nor advances.
        if (wonder is not { dicVo: { } row, isPause: false, isComplete: false })
            return;
        // A day's work is paid by the clock, not bought, so it waits for the next save.
        if (ItemDataProxy.Inst.HasEnoughItems(wonder.costItemVos, false))
        {
            ItemDataProxy.Inst.PayItems(wonder.costItemVos);
            wonder.progress++;
        }
        // Checked even when nothing could be paid, so a wonder with full progress completes
        // without materials.
        if (wonder.progress < wonder.targetProgress)
            return;

        // Progress that was already full may have gained one more day above, such as 51 of 50, and
        // is brought back to the target.
        wonder.progress = wonder.targetProgress;
        wonder.isComplete = true;
        wonder.miracleLevel++;
        this.SendNotice(NoticeEvent.BUILD_MIRACLE_SUC, wonder);
        this.SendNotice(NoticeEvent.MSG_NEW, LanguageUtl.GetL(LanIds.MiracleComplete, row.Name));
    }
}
