/*
 * Builds a DicManager from a handful of JSON rows instead of the game's own tables. Create hands
 * it a function that turns a file key into a table type and returns that table's rows.
 * CompleteEach and Complete then walk the row type and fill in what a row leaves out, so a row
 * here states only the columns that matter to a test. The parsed rows are shared by all calls and
 * are only read; the values taken from them are cloned into new trees.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varnholt.Game.Tests.State;

/// <summary>
/// A few round-numbered rows for testing rules apart from the game's balance. Omitted columns are zero or empty.
/// </summary>
internal static class SmallTables
{
    /// <summary>
    /// Keys are the class names of the tables. A table that is not listed is empty, and a column
    /// name that the row type does not know is dropped without an error, so check the spelling when
    /// a value seems to have no effect. Rows refer to each other by id: level 1 of building 26
    /// names formula 3, which takes 2 of item 5 and gives 1 of item 109 in a produceTime of 3.
    /// Changing a number can therefore affect tests that reach it through another table.
    /// </summary>
    private static readonly JsonNode Rows = JsonNode.Parse("""
        {
        "ConfigDicTable": [
          {"id":6,"content":"100"}, {"id":8,"content":"50"}, {"id":16,"content":"3"}, {"id":17,"content":"12"},
          {"id":26,"content":"2"}, {"id":27,"content":"1"}, {"id":28,"content":"2"}, {"id":29,"content":"2"},
          {"id":30,"content":"0,1,"}, {"id":32,"content":"5"}, {"id":33,"content":"10,30,,60"}, {"id":35,"content":"4"},
          {"id":36,"content":"9"}, {"id":37,"content":"9999"}, {"id":38,"content":"5"}, {"id":46,"content":"5"},
          {"id":48,"content":"3"}, {"id":50,"content":"60"}],
        "ItemDicTable": [
          {"id":1}, {"id":2}, {"id":4}, {"id":5}, {"id":6}, {"id":8}, {"id":9}, {"id":21}, {"id":104}, {"id":109}, {"id":114},
          {"id":102011,"itemType":5,"props":[{"propType":213,"propValue":10}]},
          {"id":102012,"itemType":5,"props":[{"propType":223,"propValue":5}]}],
        "BuildDicTable": [
          {"id":502,"gridType":33,"buildType":5,"recruitFormulaId":1,"unitMaxNum":99},
          {"id":21,"gridType":22,"buildType":1,"baseProsperity":10,"buildCostAddValue":50,
           "maxBuildNum":[{"citySize":0,"maxNum":2},{"citySize":2,"maxNum":4}]},
          {"id":26,"gridType":22,"buildType":2,"recruitFormulaId":2,"unitMaxNum":1,
           "generalNum":1,"generalType":2,"generalEffect":2},
          {"id":29,"gridType":33,"buildType":5,"recruitFormulaId":1,"unitMaxNum":1},
          {"id":37,"gridType":11,"buildType":5},
          {"id":101,"gridType":33,"buildType":4,"recruitFormulaId":2,"unitMaxNum":2},
          {"id":111,"gridType":33,"buildType":4,"unlockProsperity":20},
          {"id":112,"gridType":33,"buildType":4,"unlockProsperity":20,"isSpecialLock":true},
          {"id":201,"gridType":33,"buildType":5,"unlockProsperity":11},
          {"id":202,"gridType":33,"buildType":1,"recruitFormulaId":2,"unitMaxNum":1},
          {"id":210,"gridType":44,"buildType":5},
          {"id":503,"gridType":11,"buildType":6,"resType":1,"resStep":[{"growTime":1,"produce":2},{"growTime":1,"produce":10}]},
          {"id":505,"gridType":11,"buildType":6,"resType":2,"resStep":[{"growTime":1,"produce":0},{"growTime":1,"produce":7}]}],
        "BuildLevelDicTable": [
          {"id":1,"buildId":26,"level":1,"produceFormulas":[3]}, {"id":2,"buildId":21,"level":1},
          {"id":3,"buildId":21,"level":2,"costList":[{"itemId":5,"num":3}]}],
        "BuildFormulaDicTable": [
          {"id":1,"recruitCostList":[{"itemId":4,"num":10}],"unitId":1004,"produceTime":2},
          {"id":2,"unitId":1007,"produceTime":3},
          {"id":3,"costList":[{"itemId":5,"num":2}],"produceList":[{"itemId":109,"num":1}],"produceTime":3}],
        "MiracleDicTable": [{"id":1,"buildId":210,"progress":2,"cost":[{"itemId":6,"num":5}]}],
        "BattleDicTable": [{"id":1,"maxPeople":15,"graphPath":"Graphs/Map1"}],
        "LevelDicTable": [
          {"id":1,"battleId":1,"levelType":1}, {"id":2,"battleId":1,"levelType":1}, {"id":3,"battleId":1,"levelType":1},
          {"id":9,"battleId":2,"levelType":2}],
        "UnitDicTable": [{"id":102,"groupId":1}, {"id":1101,"groupId":1}, {"id":1201,"groupId":2}],
        "EcsUnitDicTable": [{"id":102}, {"id":1101}, {"id":1201}, {"id":1301}, {"id":1401}],
        "ChapterDicTable": [{"id":1}],
        "GeneralDicTable": [
          {"id":1,"name":"关云","isSpecial":true,"unitType":1,"weight":1,"command":50,"force":40,"intelligence":30,
           "exchangeItem":{"itemId":2,"num":7}},
          {"id":2,"name":"黄弓","isSpecial":true,"unitType":2,"weight":1,"UnlockProsperity":50,"exchangeItem":{"itemId":2,"num":7}},
          {"id":3,"unitType":3,"weight":0,"UnlockProsperity":100},
          {"id":4,"unitType":4,"quality":4,"weight":5,"openLevel":3,"UnlockProsperity":150}],
        "GeneralLevelDicTable": [
          {"id":1,"generalId":1,"upgradeCost":[{"itemId":2,"num":10}],"skills":[{"ratio":20,"technologyId":501001,"level":1}]},
          {"id":2,"generalId":1,"level":1,"skills":[{"ratio":-1,"technologyId":505001,"level":1}]},
          {"id":3,"generalId":2}, {"id":4,"generalId":3}, {"id":5,"generalId":4}],
        "GeneralOfficialDicTable": [{"level":1,"exploit":100}, {"level":2,"exploit":300}, {"level":3,"exploit":900}],
        "EquipSuitDicTable": [{"id":2}],
        "EquipDicTable": [
          {"id":1,"equipType":1,"SuitId":2,"unitType":11,"force":6,"weaponPropRatios":[{"ratio":1,"propType":3}],"maxHoleNum":1,
           "upgradeCost":[{"itemId":2,"num":100}],"upgradeCostAdd":[{"itemId":2,"num":50}]},
          {"id":2,"equipType":2,"SuitId":2,"unitType":11,"force":6}, {"id":3,"equipType":3,"SuitId":2,"unitType":11,"force":6},
          {"id":4,"equipType":4,"SuitId":2,"unitType":11,"force":6},
          {"id":5,"equipType":1,"unitType":1,"force":2,"price":30,"propNum":3,"maxHoleNum":2,
           "dropHoleNum":[{"ratio":1,"holeNum":2}],
           "propRandoms":[{"propType":2,"min":10,"max":20,"lvAddType":2,"lvAddValue":50}]},
          {"id":6,"equipType":1,"unitType":2,"force":90}],
        "TechnologyDicTable": [{"id":2,"techType":6}, {"id":3,"techType":5}],
        "TechnologyLevelDicTable": [
          {"id":1,"technologyId":608001,"level":1,"addValue":3}, {"id":2,"technologyId":201005,"level":1,"addValue":25},
          {"id":3,"technologyId":101028,"level":1,"addValue":5}, {"id":4,"technologyId":101028,"level":3,"addValue":15},
          {"id":5,"technologyId":2,"level":2,"addValue":50}, {"id":6,"technologyId":501001,"level":1},
          {"id":7,"technologyId":505001,"level":1}],
        "ShopPriceDicTable": [
          {"id":1,"itemId":109,"defaultSell":true,"weight":1,"volume":2,"sellPrice":10},
          {"id":2,"itemId":6,"weight":1,"volume":1,"buyPrice":60,"buyLimitNum":10}],
        "AchievementDicTable": [{"id":10001}],
        "OrderDicTable": [
          {"id":1,"unlock":1,"time":3,"orderList":[{"itemId":5,"num":2}],"rewardList":[{"itemId":2,"num":9}],
           "dropList":[{"percent":100,"id":6,"num":1}],"dropList2":[{"percent":100,"id":6,"num":5}]}]
        }
        """)!;

    /// <summary>
    /// Each call gives a new manager with newly built rows, so tests do not share table objects
    /// through it.
    /// </summary>
    public static DicManager Create() => new(fileKey =>
    {
        // Exactly one sealed table type must have this file key; Single throws if there is none or
        // more than one.
        Type table = typeof(DicManager).Assembly.GetTypes()
            .Single(type => type.IsSealed && type.IsAssignableTo(typeof(IDicTable)) && TableFiles.KeyOf(type) == fileKey);
        // The row type is the second type argument of the table's generic base class, so a table
        // must derive from that base directly.
        return JsonSerializer.SerializeToElement(CompleteEach(table.BaseType!.GenericTypeArguments[1], Rows[table.Name]));
    });

    /// <summary>
    /// A missing list becomes an empty array and not null, both for a whole table and for a list
    /// column inside a row.
    /// </summary>
    private static JsonArray CompleteEach(Type type, JsonNode? list) =>
        new([.. (list?.AsArray() ?? []).Select(given => Complete(type, given))]);

    /// <summary>
    /// Goes by the declared type, not by the JSON given. A missing value is passed on as null, so
    /// an omitted nested record still comes out as a record with its own fields at their defaults.
    /// </summary>
    private static JsonNode Complete(Type type, JsonNode? given)
    {
        if (type.IsAssignableTo(typeof(ConfigRecord)))
        {
            // The fields come from the schema, so every column is written. Building 37 gives only
            // id, gridType and buildType; its other numbers become 0 and its lists empty.
            return new JsonObject(RecordSchema.Of(type).Fields
                .Select(field => KeyValuePair.Create(field.Key, (JsonNode?)Complete(field.Type, given?[field.Key]))));
        }

        // Must come before the test for lists: a string is also IEnumerable but has no type
        // argument, so the next branch would throw on it. The clone is needed because a JsonNode
        // can have only one parent, and the given one already belongs to Rows.
        if (type == typeof(string))
            return given?.DeepClone() ?? "";
        // The element type is read from the first type argument, so a list column has to be
        // declared as a generic collection, not as an array. The elements go through Complete
        // again: the entry of maxBuildNum with citySize 2 and maxNum 4 is completed like a row.
        if (type.IsAssignableTo(typeof(IEnumerable)))
            return CompleteEach(type.GenericTypeArguments[0], given);
        // A bool needs a JSON false, as the serializer does not read 0 as one. Other types that
        // reach this line get 0, so a column must be of a type that can be read from a number. The
        // cast gives both branches the common type JsonNode.
        return given?.DeepClone() ?? (type == typeof(bool) ? (JsonNode)false : 0);
    }
}
