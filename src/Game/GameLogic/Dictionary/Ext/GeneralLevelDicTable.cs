using System.Text.Json;

namespace GameLogic.Dictionary;

/// <summary>The levels of every general.</summary>
public sealed class GeneralLevelDicTable : DicTable<int, GeneralLevelDicVo>
{
    private readonly RowIndex<(int, int), GeneralLevelDicVo> _byLevel;
    private readonly RowIndex<int, GeneralLevelDicVo> _byGeneral;

    public GeneralLevelDicTable(JsonElement root)
        : base(root, row => row.Id)
    {
        _byLevel = IndexBy(row => (row.GeneralId, row.Level));
        _byGeneral = IndexBy(row => row.GeneralId);
    }

    public GeneralLevelDicVo? GetGenralLevelDicByIdAnLevel(int generalId, int level) => _byLevel.First((generalId, level));

    public List<GeneralLevelDicVo> GetGeneralLevelDicVos(int generalId) => _byGeneral.All(generalId);
}
