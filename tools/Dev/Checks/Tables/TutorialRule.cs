/*
 * Checks the tables against what the tutorial relies on: the awaited levels, then the drill ground
 * and two constants, then the first technology. InspectFirstStudy compares that technology's level
 * 1 row with the row of level FirstLevel, whose rewards must cover its cost. It runs only when the
 * technology row exists.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>The tutorial's steps wait for certain levels and one technology, and nothing else may disturb them.</summary>
internal sealed class TutorialRule : TableRule
{
    private const int FirstLevel = 2;

    // The battle screen warns at five free places or fewer.
    private const int LeastEquipCapacity = 20;

    private static readonly int[] AwaitedLevels = [FirstLevel, 3, 4, 6];

    protected override void Inspect()
    {
        // A level with no row fails here as well, since null is not equal to 1.
        foreach (int id in AwaitedLevels)
            Require(Tables.LevelDicTable, Tables.LevelDicTable.GetOrDefault(id)?.BattleId == 1,
                $"level {id} must be in battle 1");

        const string Overwrites = "must be 0, or prosperity overwrites the tutorial's step";
        BuildDicVo drillGround = Tables.BuildDicTable[BuildIds.DrillGround];
        Require(drillGround, drillGround.UnlockProsperity == 0, $"\"unlockProsperity\" {Overwrites}");
        RequireOfConstant(ConfigIds.VisitProsperity, prosperity => prosperity == 0, $"it {Overwrites}");
        RequireOfConstant(ConfigIds.EquipCapacity, room => room >= LeastEquipCapacity,
            $"it must be at least {LeastEquipCapacity}");

        if (Tables.TechnologyUnlockDicTable.GetTechnologyUnlockDicVoByIdAndLevel(TechIds.FormationSlots, 1) is { } step)
            InspectFirstStudy(step, Tables.LevelDicTable[FirstLevel]);
    }

    private void InspectFirstStudy(TechnologyUnlockDicVo step, LevelDicVo level)
    {
        Require(step, step.PreTechId == TechIds.None && step.LevelId <= level.Id,
            "the tutorial studies it right after the first level");
        // Each cost needs a single reward of the same item that covers it alone: two rewards of 3
        // do not pay for a cost of 5. An empty cost list passes.
        bool isPaidFor =
            step.Cost.All(cost => level.Rewards.Any(reward => reward.ItemId == cost.ItemId && reward.Num >= cost.Num));
        Require(step, isPaidFor, "the first level's rewards must pay for it");
        // A missing row gives null, and null > 0 is false, so it fails like a value of 0.
        bool opensSlot = Tables.TechnologyLevelDicTable.GetTechnologyLevelDicVoByIdAndLevel(step.TechId, 1)?.AddValue > 0;
        Require(step, opensSlot, "it must open a formation slot");
    }
}
