/*
 * Walks each level's waves, checks them one by one in InspectStep, then estimates how long the
 * level can last. That estimate plus SecondsToBuild must fit within the WarningSeconds constant.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>
/// Every level's waves run in order up to a boss, and end in time for the player to build before the next level.
/// </summary>
internal sealed class WavesRule : TableRule
{
    private const int Timed = 1;
    private const int SecondsToBuild = 20;

    protected override void Inspect()
    {
        foreach (LevelDicVo level in Rows<LevelDicVo>())
        {
            List<LevelStepDicVo> steps = Tables.LevelStepDicTable.GetLevelStepDicVoByLevelId(level.LevelId);
            Require(level, steps.Count > 0, "it has no wave");
            Require(level, level.DefendStepTime > 0, "\"defendStepTime\" must be above 0");
            // The index starts at 0 and steps at 1, so the list must already come in step order.
            foreach (var (index, step) in steps.Index())
                InspectStep(step, index + 1, isLast: index == steps.Count - 1);

            // The last wave's own time is left out, as BossSeconds stands for it.
            float longest = level.FirstStepTime + steps.SkipLast(1).Sum(Seconds) + Constant(ConfigIds.BossSeconds);
            bool leavesTime = longest + SecondsToBuild <= Constant(ConfigIds.WarningSeconds);
            Require(level, leavesTime, $"it can last {longest} s, too near the start of the next level (constant 50)");
        }
    }

    /// <summary>
    /// The longer of the wait and the sending time counts. With AllNum 11, OnceNum 5 and DurTime 2,
    /// batches of 5, 5 and 1 leave two gaps, so 4 s. Max keeps a OnceNum of 0 from becoming the
    /// divisor.
    /// </summary>
    private static float Seconds(LevelStepDicVo step) =>
        Math.Max(step.NextTime, (step.AllNum - 1) / Math.Max(step.OnceNum, 1) * step.DurTime);

    /// <summary>
    /// A unit without a row counts as no boss.
    /// </summary>
    private static bool IsBoss(EcsSpawnPercentBean kind) =>
        Tables.EcsUnitDicTable.GetOrDefault(kind.UnitId)?.ForeType == ForceType.BlueBoss;

    private void InspectStep(LevelStepDicVo step, int number, bool isLast)
    {
        Require(step, step.Step == number, $"it should be step {number}");
        Require(step, step.OnceNum >= 1 && step.AllNum >= 1, "it must send at least one enemy a batch");
        // All is true for an empty list, hence the separate count.
        Require(step, step.SpawnConfig.Count > 0 && step.SpawnConfig.All(kind => kind.Percent > 0), "weights must be above 0");
        Require(step, step.SpawnType == Timed, "it must be timed: waves that wait for a clear field can all leave in one frame");
        // Every kind in the last wave must be a boss, so a boss with escorts fails.
        Require(step, isLast ? step.SpawnConfig.All(IsBoss) : !step.SpawnConfig.Any(IsBoss),
            "the boss comes last, and only then");
    }
}
