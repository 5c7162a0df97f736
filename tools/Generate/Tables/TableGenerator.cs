/*
 * Collects the rows of the table classes and turns them into files, one for each row type, plus
 * one JSON file of model names. Table picks the file name from the row type and leaves the text to
 * TableWriter. The model lists go through the serializer directly, since they are no table of
 * records. A new table reaches the game's data only once Generate lists it.
 */
using System.Text.Json;

namespace Varnholt.Generate.Tables;

/// <summary>Writes the configuration tables, and the lists of model names that their model indexes point into.</summary>
internal sealed class TableGenerator : IGenerator
{
    private const string Folder = "Assets/AssetBundles/Dictionary";
    private const string ModelLists = "Assets/AssetBundles/Prefabs/ModelLists.json";

    // The battle names these by position.
    private static readonly string[] OtherModels =
    [
        "box_treasure", "box_coin", "box_buff", "arrow", "boulder", "magic_bolt", "fire_arrow", "fire_boulder",
        "book_blue", "book_green", "book_brown", "book_red",
    ];

    public IEnumerable<string> ExistingFiles(Repository repository) => repository.Files(Folder, "*.json");

    /// <summary>
    /// The property names builds, units and others become the JSON keys, so renaming one changes
    /// the file's format.
    /// </summary>
    public IEnumerable<GeneratedFile> Generate(Repository repository) =>
    [
        Table(Modules.Rows), Table(Texts.Rows), Table(Constants.Rows),
        Table(Items.Rows), Table(Items.ShopPrices), Table(Gems.Compounds),
        Table(BuildingTables.Rows), Table(BuildingTables.Levels), Table(BuildingTables.Formulas), Table(Buildings.Wonders),
        Table(Units.Rows), Table(Units.UpgradeGroups),
        Table(Generals.Rows), Table(Generals.Levels), Table(Generals.Ranks), Table(Generals.Titles),
        Table(Equipment.Rows), Table(Equipment.Suits),
        Table(Technologies.Rows), Table(Technologies.Levels), Table(Technologies.Steps),
        Table(CampaignTables.Battles), Table(CampaignTables.Fields), Table(CampaignTables.Chapters),
        Table(CampaignTables.Levels), Table(CampaignTables.Steps), Table(CampaignTables.CardLadders),
        Table(MinorTables.Achievements), Table(MinorTables.Orders), Table(MinorTables.HomeLevels), Table(MinorTables.Fights),
        Table(MinorTables.StrengthScale), Table(MinorTables.Searches), Table(MinorTables.SampleItems),
        new(ModelLists, JsonSerializer.Serialize(
            new { builds = BuildingTables.Models, units = Units.Models, others = OtherModels },
            new JsonSerializerOptions { WriteIndented = true }) + "\n"),
    ];

    /// <summary>
    /// The path depends on TRow alone, so two calls with the same row type would claim the same
    /// file. That is why Items.Rows takes in the gems.
    /// </summary>
    private static GeneratedFile Table<TRow>(IEnumerable<TRow> rows)
        where TRow : ConfigRecord =>
        new($"{Folder}/{TableFiles.KeyOfRows(typeof(TRow))}.json", TableWriter.Write(rows));
}
