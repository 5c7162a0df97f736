/*
 * Checks the table rules against the shipped tables, first as they stand, where no rule may
 * complain, and then with one row changed or removed, where the rule under test must name the
 * table and the fault. Edit parses a shipped table, applies the change and hands the result to the
 * headless game as an override. Check then creates the rule and returns its problems as text. A
 * case must therefore call Edit before Check, or the rule would read the table without the change.
 */
using System.Text.Json.Nodes;
using Varnholt.Dev;
using Varnholt.Dev.Checks.Tables;
using Varnholt.Engine.Assets;
using Varnholt.Harness;

namespace Varnholt.Desktop.Tests.Checks;

public sealed class TableRuleTests
{
    /// <summary>
    /// No field keeps the host, since constructing it is what counts. xUnit creates this class anew
    /// for each case, so a new host is made before each one.
    /// </summary>
    public TableRuleTests() => _ = new HeadlessHost();

    /// <summary>
    /// The rules come from Discovery, not from a list kept here, and the problems become text so
    /// that a failure prints the complaints themselves.
    /// </summary>
    [Fact]
    public void The_shipped_tables_break_no_rule() =>
        Assert.Empty(Discovery.All<TableRule>().SelectMany(rule => rule.Check()).Select(problem => problem.ToString()).ToList());

    /// <summary>
    /// Each case gives the rule, the table's name without "dictable", the row's id, the column to
    /// overwrite, its new value as JSON text and a part of the expected complaint. Because the
    /// value is parsed as JSON, a string carries its own quotes: "\"9o\"" becomes the string 9o,
    /// while "999" becomes a number.
    /// </summary>
    [Theory]
    [InlineData(typeof(TypedIdsRule), "levelstep", 201, "spawnConfig", """[{"unitId":7,"percent":1}]""",
        "names 7, which has no row")]
    [InlineData(typeof(NumberedIdsRule), "level", 3, "equipRewards", """[{"id":7,"num":1}]""", "there is no equipment 7")]
    [InlineData(typeof(ModelIndexesRule), "ecsunit", 1101, "model", "999", "there is no model 999")]
    [InlineData(typeof(AmountsRule), "miracle", 1, "cost", """[{"itemId":5,"num":1},{"itemId":5,"num":2}]""", "repeats an item")]
    [InlineData(typeof(ConstantsRule), "config", 44, "content", "\"9o\"", "is not a whole number")]
    [InlineData(typeof(ReachRule), "miracle", 1, "cost", """[{"itemId":104,"num":1}]""", "item 104, which has no source")]
    [InlineData(typeof(ReachRule), "technologyunlock", 10100201, "preTechId", "101004", "can never be studied")]
    [InlineData(typeof(ReachRule), "build", 21, "unlockTechnologyId", "607011", "can never be built")]
    [InlineData(typeof(LevelOrderRule), "level", 5, "name", "\"第5关\"", "must show the level's number")]
    [InlineData(typeof(LevelOrderRule), "level", 42, "battleId", "1", "no reward level")]
    [InlineData(typeof(LevelOrderRule), "level", 17, "rewards", "[]", "must reward a token")]
    [InlineData(typeof(ChaptersRule), "chapter", 4, "hookLevelId", "99", "names no level")]
    [InlineData(typeof(ChaptersRule), "chapter", 4, "hookItemRewards2", """[{"id":1,"ratio":1}]""", "must not yield tokens")]
    [InlineData(typeof(WavesRule), "levelstep", 202, "step", "3", "it should be step 2")]
    [InlineData(typeof(WavesRule), "levelstep", 202, "spawnType", "0", "it must be timed")]
    [InlineData(typeof(WavesRule), "levelstep", 201, "spawnConfig", """[{"unitId":2501,"percent":1}]""", "the boss comes last")]
    [InlineData(typeof(WavesRule), "level", 2, "firstStepTime", "500", "too near the start of the next level")]
    [InlineData(typeof(TutorialRule), "config", 37, "content", "\"5\"", "overwrites the tutorial's step")]
    [InlineData(typeof(TutorialRule), "technologyunlock", 60800101, "cost", """[{"itemId":2,"num":9999}]""", "must pay for it")]
    [InlineData(typeof(GeneralsRule), "general", 104003, "isSpecial", "false", "named by a random number")]
    [InlineData(typeof(GeneralsRule), "generallevel", 10400305, "upgradeCost", "[]", "and no other, has no cost")]
    [InlineData(typeof(SkillHitsRule), "ecsunit", 2501, "skills",
        """[{"ratio":5,"technologyId":10011,"level":1,"cd":0}]""", "no damage handler serves skill 10011")]
    [InlineData(typeof(SkillsRule), "ecsunit", 2501, "skills",
        """[{"ratio":-1,"technologyId":10011,"level":1,"cd":0}]""", "a cooldown")]
    [InlineData(typeof(BuildingsRule), "build", 21, "gridX", "3", "must match \"gridType\"")]
    [InlineData(typeof(BuildingsRule), "build", 26, "unitMaxNum", "2", "exactly one carrier")]
    [InlineData(typeof(BuildingsRule), "build", 503, "resStep", "[]", "growth step")]
    [InlineData(typeof(BuildingRolesRule), "build", 301, "maxBuildNum", "[]", "more than one copy")]
    [InlineData(typeof(BuildingRolesRule), "build", 502, "canShow", "false", "a dead end")]
    [InlineData(typeof(StartingStockRule), "config", 18, "content", "\"10\"", "a new town needs at least")]
    [InlineData(typeof(UnitsRule), "ecsunit", 2001, "unCriticalRate", "0", "any rating always beats none")]
    [InlineData(typeof(UnitsRule), "ecsunit", 1201, "attRange", "22", "a multiple of 5")]
    [InlineData(typeof(UnitsRule), "ecsunit", 1004, "unitType", "1", "must not be of a troop class")]
    [InlineData(typeof(TechnologiesRule), "technologyunlock", 60800102, "techLv", "3", "it should unlock level 2")]
    [InlineData(typeof(TechnologiesRule), "technologyunlock", 60800102, "levelId", "16", "at most level 15")]
    [InlineData(typeof(ShopRule), "shopprice", 1, "volume", "9999", "does not fit on a caravan")]
    [InlineData(typeof(FieldsRule), "mapres", 101, "SpawnArea", "[-60,0,-52,8]", "too small")]
    [InlineData(typeof(FieldsRule), "mapres", 101, "SpawnArea", "[0,30,160,100]", "on the enemy's road")]
    [InlineData(typeof(MapsRule), "battle", 1, "mapArea", "[-70,-80,170,100]", "does not cover the troops' row")]
    [InlineData(typeof(MapsRule), "battle", 2, "northEventPoint", "[50,0,166]", "not all of the enemy's row is walkable")]
    public void A_broken_row_is_named_with_its_file(Type rule, string table, int id, string key, string value, string complaint)
    {
        // Assigning by key replaces the column's whole value, and adds the column if the row has
        // none, so a misspelt key would leave the intended value as it was.
        int number = Edit(table, id, (_, row) => row[key] = JsonNode.Parse(value));
        // One change may upset a rule in several places, so it is enough that one problem has both
        // the right prefix and the right complaint. If the row of config 44 were the tenth in its
        // table, the prefix would be "configdictable.json row 10 (id 44): ".
        Assert.Contains(Check(rule),
            problem => problem.StartsWith($"{table}dictable.json row {number} (id {id}): ") && problem.Contains(complaint));
    }

    /// <summary>
    /// These complaints are given in full, and carry the table's file name but no row number,
    /// because the row they speak of is gone.
    /// </summary>
    [Theory]
    [InlineData(typeof(TypedIdsRule), "language", 1010002, "the code names 1010002 (NotEnoughItem), which has no row")]
    [InlineData(typeof(TypedIdsRule), "config", 50, "the code names 50 (WarningSeconds), which has no row")]
    [InlineData(typeof(ChaptersRule), "chapter", 101, "the map needs chapter 101")]
    [InlineData(typeof(GeneralsRule), "general", 104003, "every player starts with general 104003")]
    [InlineData(typeof(TechnologiesRule), "technologyunlock", 10104101, "technology 101041 lacks a step")]
    public void A_missing_row_is_named_with_its_file(Type rule, string table, int id, string complaint)
    {
        // The row number that Edit returns is dropped here, as no complaint can point to a removed
        // row.
        Edit(table, id, (rows, row) => rows.Remove(row));
        // Against a list of strings this asks for one entry equal to the whole text, which is
        // stricter than the prefix and fragment matched for a changed row.
        Assert.Contains($"{table}dictable.json: {complaint}", Check(rule));
    }

    /// <summary>
    /// The rule is created by its type, so it needs a public parameterless constructor; a type that
    /// is no TableRule fails at the cast. Creating it here, after the edit, keeps a rule from
    /// carrying over anything it read earlier.
    /// </summary>
    private static List<string> Check(Type rule) =>
        [.. ((TableRule)Activator.CreateInstance(rule)!).Check().Select(problem => problem.ToString())];

    /// <summary>Changes one row of a shipped table and returns the row's number.</summary>
    private static int Edit(string table, int id, Action<JsonArray, JsonNode> change)
    {
        string fileKey = table + "dictable";
        JsonArray rows = JsonNode.Parse(AssetFiles.ReadText(AssetPath.JsonTable(fileKey)))!.AsArray();
        // Single throws when the id is absent or occurs twice, so a case whose row has left the
        // shipped table fails instead of testing nothing.
        JsonNode row = rows.Single(row => (int)row!["id"]! == id)!;
        // Rows are counted from 1, so index 0 gives row 1. The number must be taken before the
        // change runs, since a row that has been removed no longer belongs to an array and has no
        // index to ask for.
        int number = row.GetElementIndex() + 1;
        change(rows, row);
        // Until this call the change exists only in the parsed copy. The whole table is written
        // out again, not just the row.
        HeadlessGame.OverrideTables((fileKey, rows.ToJsonString()));
        return number;
    }
}
