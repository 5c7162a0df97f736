/*
 * Checks the battle and level tables by position as well as by content. Inspect first pins the
 * opening row of each table, then compares every level with the one before it, and finally looks
 * up the first level of each battle. Because each level is compared only with its neighbour, the
 * order of the whole table follows from the chain of pairs.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>Progress is a level's id and the screens number levels by file order, so ids, names and order must agree.</summary>
internal sealed class LevelOrderRule : TableRule
{
    protected override void Inspect()
    {
        Require(Tables.BattleDicTable, Tables.BattleDicTable.DataList is [{ Id: 1 }, ..], "battle 1 must be the first row");
        Require(Tables.LevelDicTable, Tables.LevelDicTable.DataList is [{ Id: 2 }, ..],
            "ids must start at 2: level 1 counts as won");
        foreach (LevelDicVo level in Rows<LevelDicVo>())
        {
            LevelDicVo? before = Tables.LevelDicTable.GetLeftLevelDicVo(level.Id);
            bool isReward = level.LevelType == LevelType.REWARD;
            // The first level has no neighbour, so null passes here and in the reward check below.
            Require(level, before is null || before.Id < level.Id, "ids must rise in file order");
            Require(level, level.LevelId == level.Id, "\"levelId\" must equal \"id\"");
            string number = $"第{Tables.LevelDicTable.GetLevelNumber(level)}关";
            Require(level, level.Name.StartsWith(number, StringComparison.Ordinal), "the name must show the level's number");
            // Once a reward level has appeared, each level after it must be one too.
            Require(level, isReward || before?.LevelType != LevelType.REWARD, "reward levels must come last");
            // This works both ways: a reward level with a battle fails, and so does an ordinary
            // level with BattleId 0.
            Require(level, isReward == (level.BattleId == 0), "a level belongs to a battle exactly when it is no reward level");
        }

        foreach (BattleDicVo battle in Rows<BattleDicVo>())
        {
            LevelDicVo? first = Tables.LevelDicTable.GetBattleLevelDicVos(battle.Id).FirstOrDefault();
            Require(battle, first is not null, "it has no level");
            if (first is not null)
            {
                // One token entry with a positive Num is enough; an entry with Num 0 does not
                // count.
                bool givesToken = first.Rewards.Any(reward => reward is { ItemId: ItemID.LINGPAI, Num: > 0 });
                Require(first, givesToken, "a scenario's first level must reward a token for the first visit");
            }
        }
    }
}
