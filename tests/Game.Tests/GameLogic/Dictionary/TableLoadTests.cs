/*
 * Feeds small JSON rows to the game's tables and checks what is accepted, how a fault is worded
 * and how lookups answer. Load builds a separate DicManager whose source returns the given rows
 * for one file key and an empty array for the others, so those tests need no asset files. The
 * first test works on the shared DicManager.Inst instead and mounts a damaged asset to make its
 * loading fail.
 */
using System.Text.Json;
using Varnholt.Engine.Assets;

namespace Varnholt.Game.Tests.Tables;

public sealed class TableLoadTests
{
    /// <summary>
    /// A sound row that the fault cases damage in one place. Replace matches the text exactly, so
    /// spaces added here would make the replacements miss.
    /// </summary>
    private const string Search =
        """{"id":1,"eventType":0,"name":"","eventProgress":0,"desc":"","reward":[],"drop":0,"randomReward":[]}""";

    /// <summary>
    /// Has no expire_time, and its upgrade id is its own id, so the row links to itself.
    /// </summary>
    private const string Sample = """
        {"id":1,"name":"","desc":"","price":0,"upgrade_to_item_id":1,"batch_useable":true,"quality":2,
         "exchange_stream":{"id":1,"num":2},"exchange_list":[],"exchange_column":{"id":3,"num":4}}
        """;

    /// <summary>
    /// The host is not kept; it is created for the global state that its construction sets up.
    /// </summary>
    public TableLoadTests() => _ = new HeadlessHost();

    [Fact]
    public void A_failed_load_leaves_nothing_behind_and_the_next_use_loads_everything()
    {
        // The text ends inside an object, so parsing fails. The file is mounted under the real
        // table's path and is found in its place until it is unmounted.
        var broken = new MemoryAssetSource().Add("Assets/AssetBundles/Dictionary/mapresdictable.json", "[{");
        AssetFiles.Mount(broken);
        Assert.StartsWith("mapresdictable.json: ", Assert.Throws<TableFormatException>(() => DicManager.Inst).Message);
        Assert.False(DicManager.IsLoadDicComplete);

        AssetFiles.Unmount(broken);
        // Asking again after the failure loads the full set. The count has to change whenever a
        // table is added or removed.
        Assert.Equal(34, DicManager.Inst.Tables.Count());
        Assert.True(DicManager.IsLoadDicComplete);
        Assert.Same(DicManager.Inst, DicManager.Inst);
    }

    /// <summary>
    /// Each case names a piece of the second row, its replacement and the message expected after
    /// the file and row. A fault inside a nested object lists both keys, the outer one first, as in
    /// the case of a reward without its num.
    /// </summary>
    [Theory]
    [InlineData("\"id\":2", "\"id\":\"5\"", "key \"id\": expected a whole number, found \"5\"")]
    [InlineData("\"id\":2", "\"id\":1.5", "key \"id\": expected a whole number, found 1.5")]
    [InlineData("\"id\":2", "\"id\":1", "an earlier row already has the key 1")]
    [InlineData("\"drop\"", "\"Drop\"", "key \"drop\": expected a whole number, found nothing")]
    [InlineData("\"name\":\"\"", "\"name\":null", "key \"name\": expected a text, found null")]
    [InlineData("\"randomReward\":[]", "\"randomReward\":[{}]", "key \"randomReward\": expected a whole number, found {}")]
    [InlineData("\"reward\":[]", "\"reward\":[4]", "key \"reward\": expected an object, found 4")]
    [InlineData("\"reward\":[]", "\"reward\":[{\"itemId\":2}]",
        "key \"reward\": key \"num\": expected a whole number, found nothing")]
    public void A_fault_names_its_file_row_and_key(string sound, string broken, string message)
    {
        // The row gets id 2 before it is damaged, so the case that sets the id back to 1 is the
        // one that clashes with the first row.
        var second = Search.Replace("\"id\":1", "\"id\":2").Replace(sound, broken);
        var fault = Assert.Throws<TableFormatException>(() => Load("searchdictable", Search, second));
        Assert.Equal($"searchdictable.json: row 2: {message}", fault.Message);
    }

    [Fact]
    public void Records_print_their_fields_and_keep_unnamed_ids()
    {
        // The value -1 has no name among the item ids and is therefore printed as a number, while
        // COIN is printed by name. The unknown key "note" is skipped without a fault.
        var bean = RecordReader.Read<ItemBean>(JsonElement.Parse("""{"itemId":-1,"num":2,"note":"ignored"}"""));
        var recipe = new ItemCompoundDicVo(7, CompoundType.BAOSHI, "玉", [new(ItemID.COIN, 5), bean], bean);
        Assert.Equal(
            "{ Id:7,CompoundType:BAOSHI,Name:玉,Cost:[{ ItemId:COIN,Num:5,},{ ItemId:-1,Num:2,}],Product:{ ItemId:-1,Num:2,},}",
            recipe.ToString());
        Assert.Equal(647678, bean.GetTypeId());
        Assert.Equal(175295609, recipe.GetTypeId());
    }

    [Fact]
    public void Sample_items_link_to_their_upgrade_and_may_omit_their_expiry()
    {
        // The first pattern includes "name", so the nested exchange_stream id stays as it is. The
        // second begins with an underscore and so hits just the upgrade id, which then points to a
        // row 9 that does not exist.
        var dangling =
            Sample.Replace("{\"id\":1,\"name\"", "{\"id\":2,\"expire_time\":9000000000,\"name\"").Replace("_id\":1", "_id\":9");
        var items = Load("item_tbitem", Sample, dangling).TbItem;
        Assert.Same(items[1], items[1].UpgradeToItemId_Ref);
        Assert.Null(items[1].ExpireTime);
        Assert.Null(items[2].UpgradeToItemId_Ref);
        // Nine billion is beyond the 32-bit range, so this also proves that the expiry is read as
        // a 64-bit number.
        Assert.Equal(9_000_000_000, items[2].ExpireTime);
    }

    [Fact]
    public void Indexed_lookups_answer_in_file_order_with_lists_of_their_own()
    {
        // Rows 9 and 5 share level 7 and stand in descending order, so a lookup that sorted by id
        // would answer 5, 9 and fail.
        var rows = new[] { (Id: 9, Level: 7), (Id: 3, Level: 8), (Id: 5, Level: 7) }
            .Select(row => $$"""{"id":{{row.Id}},"levelId":{{row.Level}},"level":1,"exp":0}""");
        var table = Load("technologyexpdictable", [.. rows]).TechnologyExpDicTable;
        // Clearing the answer must not empty the table's own index; the next lookup still has to
        // find both rows.
        table.GetTechnologyExpDicVoById(7).Clear();
        Assert.Equal([9, 5], table.GetTechnologyExpDicVoById(7).Select(row => row.Id));
        // The value 1 is neither a level nor an id here: the list lookup answers with an empty
        // list, GetOrDefault with null, and Get throws.
        Assert.Empty(table.GetTechnologyExpDicVoById(1));
        Assert.Null(table.GetOrDefault(1));
        Assert.Throws<KeyNotFoundException>(() => table.Get(1));
    }

    [Theory]
    [InlineData(0, null, 1, 1)]
    [InlineData(10, 1, 1, 2)]
    [InlineData(20, 3, 3, null)]
    public void Ladders_give_the_rung_reached_and_the_next(int amount, int? rank, int title, int? next)
    {
        // Each row carries both "exploit" and "honor", so one text serves both tables. Rungs 2 and
        // 3 both need 20, and an amount of 20 reaches the later one. At 0 no general rank is
        // reached, yet the world title is already the first.
        var rungs = new[] { 10, 20, 20 }
            .Select((need, i) => $$"""{"level":{{i + 1}},"exploit":{{need}},"honor":{{need}},"name":"","color":""}""").ToArray();
        var ranks = Load("generalofficialdictable", rungs).GeneralOfficialDicTable;
        var titles = Load("worldofficialdictable", rungs).WorldOfficialDicTable;
        Assert.Equal(rank, ranks.GetCurrentGeneralOfficialDicVo(amount)?.Level);
        Assert.Equal(next, ranks.GetNextGeneralOfficialDicVo(amount)?.Level);
        Assert.Equal(title, titles.GetCurrentOfficialDicVo(amount).Level);
        Assert.Equal(next, titles.GetNextOfficialDicVo(amount)?.Level);
    }

    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(200, 1, 2)]
    [InlineData(301, 3, 3)]
    public void Unsorted_scales_are_walked_in_file_order(int amount, int homeLevel, int coefficient)
    {
        // The middle step is the highest on purpose. For 200 the home level stays at 1, because
        // the walk stops at 300 before it comes to 100; sorted steps would give 3. The coefficient
        // for 200 is that of the 300 step, 2, and an amount above every step, such as 301, gets
        // the last one, 3.
        var steps = new[] { 10, 300, 100 }.Select((at, i) =>
            $$"""{"id":{{i}},"level":{{i + 1}},"COE":{{i + 1}},"exp":{{at}},"armyNum":{{at}},"name":"","effect":""}""").ToArray();
        Assert.Equal(homeLevel, Load("homeleveldictable", steps).HomeLevelDicTable.GetHomeLevelDicVoByExp(amount).Level);
        Assert.Equal(coefficient, Load("fightcoedictable", steps).FightCOEDicTable.GetCOEValue(amount));
    }

    /// <summary>
    /// The rows are joined into one JSON array. Calling it without rows gives an empty table, just
    /// as for the other keys.
    /// </summary>
    private static DicManager Load(string fileKey, params string[] rows) =>
        new(key => JsonElement.Parse(key == fileKey ? $"[{string.Join(',', rows)}]" : "[]"));
}
