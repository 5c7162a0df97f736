/*
 * Compares the chapter table with OnTheMap in both directions: the first loop finds map ids
 * without a row, the second finds rows the map has no place for and checks the levels that each
 * row relies on.
 */
namespace Varnholt.Dev.Checks.Tables;

/// <summary>The chapters are those of the chapter map, each with a level and an expedition.</summary>
internal sealed class ChaptersRule : TableRule
{
    private static readonly int[] OnTheMap = [1, 2, 3, 4, 5, 6, 7, 8, 100, 101];

    protected override void Inspect()
    {
        foreach (int id in OnTheMap)
            Require(Tables.ChapterDicTable, Tables.ChapterDicTable.GetOrDefault(id) is not null, $"the map needs chapter {id}");

        foreach (ChapterDicVo chapter in Rows<ChapterDicVo>())
        {
            Require(chapter, OnTheMap.Contains(chapter.Id), "the map has no place for it");
            Require(chapter, Tables.LevelDicTable.GetChapterLevelDicVos(chapter.Id).Count > 0, "it has no level");
            Require(chapter, Tables.LevelDicTable.GetLevelDicVoByLevelId(chapter.HookLevelId) is not null,
                "\"hookLevelId\" names no level");
            // RowValues also walks nested lists and beans, so a token counts wherever it stands in
            // the row.
            bool yieldsTokens = RowValues.Of(chapter).Any(field => field.Value is ItemID.LINGPAI);
            Require(chapter, !yieldsTokens, "an expedition can be finished for nothing, so it must not yield tokens");
        }
    }
}
