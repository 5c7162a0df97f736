using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The town levels, in ascending order of experience.</summary>
public sealed class HomeLevelDicTable : DicTable<int, HomeLevelDicVo>
{
    private readonly RowIndex<int, HomeLevelDicVo> byLevel;

    public HomeLevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        byLevel = IndexBy(row => row.Level);
    }

    public HomeLevelDicVo? GetHomeLevelDicVoByLevel(int level) => byLevel.First(level);

    /// <summary>The last level reached; the first one needs no experience.</summary>
    public HomeLevelDicVo GetHomeLevelDicVoByExp(int exp) =>
        DataList.Skip(1).TakeWhile(row => row.Exp <= exp).LastOrDefault() ?? DataList[0];

    public bool IsMaxLevel(int level) => DataList.All(row => row.Level <= level);
}
